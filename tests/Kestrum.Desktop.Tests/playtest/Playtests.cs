/*
 * Runs each script through the playtest tool and fails on an exit status other than 0. The nested
 * classes inherit Plays and differ only in the lane number that they pass to Deal, which picks
 * their share of the folder. Plays then starts one process for the plain script and one more for
 * each options line written in it.
 */
using System.Reflection;

namespace Kestrum.Tests;

/// <summary>
/// Plays every script in tests/playtests, each in its own process. Only test classes run side by side, so the scripts are dealt
/// out among a few of them.
/// </summary>
#pragma warning disable xUnit1015 // Each lane supplies its own Scripts.
public abstract class Playtests
{
    /// <summary>
    /// Must equal the number of nested classes, whose lanes run from 0: a lane without a class
    /// would leave its scripts unplayed.
    /// </summary>
    private const int Lanes = 4;
    private const string Again = "# again with:";

    public static readonly string Folder =
        typeof(Playtests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(
            data => data.Key == "Playtests").Value!;

    [Theory]
    [MemberData("Scripts")]
    public void Plays(string script)
    {
        string file = Path.Combine(Folder, script);
        var variants = File.ReadLines(file).Where(line => line.StartsWith(Again)).Select(line => line[Again.Length..]);
        // The empty entry is the plain run, so a script with two such lines is played three times.
        foreach (string options in variants.Prepend(""))
        {
            using var launch = new Launch(Launch.Playtest, [.. options.Split(' ', StringSplitOptions.RemoveEmptyEntries), file]);
            Outcome outcome = launch.Finish();
            Assert.True(outcome.ExitCode == 0, $"{options} {outcome}");
        }
    }

    /// <summary>
    /// Every lane lists the folder for itself, so sorting is what makes them agree: file 5 goes to
    /// lane 1 only. Subfolders are not searched.
    /// </summary>
    protected static TheoryData<string> Deal(int lane) =>
        [.. Directory.GetFiles(Folder, "*.play").Order().Where((_, i) => i % Lanes == lane).Select(f => Path.GetFileName(f))];

    public sealed class First : Playtests
    {
        public static TheoryData<string> Scripts => Deal(0);
    }

    public sealed class Second : Playtests
    {
        public static TheoryData<string> Scripts => Deal(1);
    }

    public sealed class Third : Playtests
    {
        public static TheoryData<string> Scripts => Deal(2);
    }

    public sealed class Fourth : Playtests
    {
        public static TheoryData<string> Scripts => Deal(3);
    }
}
