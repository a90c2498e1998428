/*
 * Spawns a prefab or looks up a node for a script, each by its name.
 */
namespace Kestrum.Playtest;

internal static class SceneCommands
{
    [Command("spawn RESOURCE X Y Z [YAW]")]
    public static void Spawn(Session session, Words words)
    {
        string path = words.Text();
        Prefab prefab = Resources.Load<Prefab>(path) ?? throw new CommandException($"there is no resource \"{path}\" to spawn");
        Vector3 position = words.Position();
        if (words.Count > 0) prefab.Spawn(position, Quaternion.Euler(0, words.Number(), 0));
        else prefab.Spawn(position);
    }

    /// <summary>
    /// A miss answers null and does not fail the command, so a script can ask whether something is
    /// there.
    /// </summary>
    [Command("find PATH")]
    public static Found? Find(Session session, Words words) => Lookup.Node(words.Text()) is { } node ? Found.Of(node) : null;
}
