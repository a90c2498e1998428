namespace Kestrum.Bench;

/// <summary>
/// Not a timing: what the seed makes of a school day, and of a minute with zombies, as fingerprints of where everyone is, what they do and whom they
/// notice, taken every second, and the census at the end of each part. A change that is meant to make the game quicker and
/// nothing else leaves every line as it was.
/// </summary>
public sealed class SameDay : Benchmark
{
    private const int Zombies = 30, FramesApart = 30;
    private const ulong FirstHash = 14695981039346656037, HashPrime = 1099511628211;

    private ulong hash = FirstHash;
    private int frames;

    protected override void Measure()
    {
        Session.Stepping += Note;
        StartNewGame();
        Part("morning", "until 09:10");
        Part("lunch", "call Main.lunchTime", "until 11:50");
        Part("clubs", "call Main.ClubTime", "until 15:10");

        Scene.LoadNow(SceneNames.Game);
        AwaitTitle();
        Play("click /Canvas/TopMenu/Button1", "wait 5");
        Node[] places = [.. Main.Current!.points.Where(place => place != null)];
        for (int i = 0; i < Zombies; i++) Main.Current.AddZombie(CharacterType.Zombie, places[i % places.Length].Position, 8);
        Part("zombies", "wait 60");
    }

    private void Part(string name, params string[] lines)
    {
        hash = FirstHash;
        Play(lines);
        Console.WriteLine($"| {nameof(SameDay)} | {name}: fingerprint | {hash:x16} | | |");
        Console.WriteLine($"| {nameof(SameDay)} | {name}: census | {Census.States} | | |");
    }

    private void Note()
    {
        if (++frames % FramesApart != 0) return;
        foreach (Character? one in Main.chcc)
        {
            if (one == null) continue;
            Vector3 place = one.Position;
            foreach (float value in (ReadOnlySpan<float>)[place.X, place.Y, place.Z]) Mix(BitConverter.SingleToUInt32Bits(value));
            Mix((uint)one.state);
            Mix((uint)one.goalNo);
            Mix((uint)one.lookableNearestNo);
        }
    }

    private void Mix(uint value) => hash = (hash ^ value) * HashPrime;
}
