using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Kestrum.Tests;

public sealed class FlushTests
{
    /// <summary>
    /// A save that the screen acknowledges is on the platter: the new file is flushed before it takes the old one's place, and
    /// the folder after, so that the renames outlast a power cut.
    /// </summary>
    [StraceFact]
    public void ASaveFlushesTheNewFileBeforeItsRenameAndTheFolderAfter()
    {
        string data = Directory.CreateTempSubdirectory("kestrum-data-").FullName;
        string calls = Path.Combine(data, "..", Path.GetFileName(data) + ".calls");
        string script = Path.Combine(data, "..", Path.GetFileName(data) + ".play");
        File.WriteAllText(script, "await 10 Main.loadComplete == true\nclick /Canvas/TopMenu/Button12\nset Main.day 7\ncall Main.playSave 1\n");
        using (var traced = Process.Start("strace", [
            "-f", "-qq", "-e", "trace=openat,fsync,fdatasync,rename,renameat,renameat2", "-o", calls,
            "dotnet", Path.Combine(AppContext.BaseDirectory, Launch.Playtest + ".dll"), "--data-dir", data, script])!)
        {
            Assert.True(traced.WaitForExit(TimeSpan.FromMinutes(3)) && traced.ExitCode == 0, "the traced save failed");
        }

        // Each process's calls in order; a descriptor names the path that it was opened on until it is opened again.
        string stored = Path.Combine(data, "preferences.json");
        var opened = new Dictionary<(string, string), string>();
        var sequence = new List<string>();
        foreach (string line in File.ReadLines(calls))
        {
            if (Regex.Match(line, @"^(\d+)\s+openat\(AT_FDCWD, ""([^""]+)"".*\) = (\d+)$") is { Success: true } open)
                opened[(open.Groups[1].Value, open.Groups[3].Value)] = open.Groups[2].Value;
            else if (Regex.Match(line, @"^(\d+)\s+f(?:data)?sync\((\d+)\)\s+= 0") is { Success: true } sync)
                sequence.Add("flush " + opened.GetValueOrDefault((sync.Groups[1].Value, sync.Groups[2].Value), "?"));
            else if (Regex.Match(line, @"rename\w*\(.*""([^""]+)"", .*""([^""]+)""") is { Success: true } rename)
                sequence.Add($"rename {rename.Groups[1].Value} {rename.Groups[2].Value}");
        }
        int last = sequence.LastIndexOf($"rename {stored}.new {stored}");
        Assert.True(last > 0, string.Join('\n', sequence));
        Assert.Contains($"flush {stored}.new", sequence[..last]);
        Assert.True(sequence.Skip(last + 1).Contains($"flush {data}"), string.Join('\n', sequence.Skip(last - 3)));

        File.Delete(calls);
        File.Delete(script);
        Directory.Delete(data, recursive: true);
    }
}

/// <summary>A test that watches the game's system calls, with strace on Linux.</summary>
public sealed class StraceFactAttribute : FactAttribute
{
    public StraceFactAttribute() => Skip = OperatingSystem.IsLinux() && File.Exists("/usr/bin/strace")
        ? null
        : "needs strace on Linux to watch the system calls (scripts/test installs it on Debian)";
}
