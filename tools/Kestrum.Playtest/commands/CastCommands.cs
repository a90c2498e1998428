/*
 * Lets a script set a character down, list the cast and measure the walk between two nodes. Words
 * are used up as they are read, so the order of the reads is the order of the arguments.
 */
namespace Kestrum.Playtest;

internal static class CastCommands
{
    [Command("place SLOT X Y Z [YAW] | place SLOT PATH")]
    public static void Place(Session session, Words words)
    {
        int slot = words.Whole();
        Character who = Character.InSlot(slot).OrNull() ?? throw new CommandException($"slot {slot} is empty");
        // Count is what remains after the slot: one word is a path, otherwise coordinates follow.
        // After a path nothing remains, so the character keeps its rotation.
        who.Node.Position = words.Count == 1 ? words.Node().Position : words.Position();
        if (words.Count > 0) who.Node.Euler = new Vector3(0, words.Number(), 0);
        if (who.agent != null && who.agent.IsRunning) who.agent.Warp(who.Node.Position);
    }

    /// <summary>
    /// Empty slots are left out but the numbering stays: with slot 1 empty, the list goes 0, 2.
    /// </summary>
    [Command("cast")]
    public static Member[] Cast(Session session, Words words) =>
    [
        .. from slot in Main.chcc.Index()
           let who = slot.Item
           where who != null
           select new Member(
               slot.Index, who.type, (int)who.state, who.Node.Position, who.isGoal, who.isDead, who.isExit, who.cosNo,
               who.anim.OrNull()?.State(AnimState.BodyLayer).Name),
    ];

    [Command("path FROM TO")]
    public static Walk Path(Session session, Words words)
    {
        var path = new NavPath();
        NavMesh.FindPath(words.Node().Position, words.Node().Position, path);
        // A route that is not complete is still an answer, not a failed command.
        return new Walk(path.Status == NavPathStatus.Complete, path.Length);
    }

    internal sealed record Walk(bool Complete, float Length);

    internal sealed record Member(
        int No, int Type, int State, Vector3 Position, bool IsGoal, bool IsDead, bool IsExit, int CosNo, string? Animation);
}
