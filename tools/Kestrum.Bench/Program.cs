using System.Diagnostics;
using Kestrum.Bench;

// Each benchmark gets a process of its own, so that none inherits another's heap, window or compiled code.
const string RunHere = "--run-here";

Type[] all = [.. typeof(Benchmark).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Benchmark))).OrderBy(t => t.Name)];
if (args is [RunHere, var name]) return ((Benchmark)Activator.CreateInstance(all.Single(type => type.Name == name))!).Run();

Type[] chosen =
    [.. all.Where(t => args.Length == 0 || args.Any(part => t.Name.Contains(part, StringComparison.OrdinalIgnoreCase)))];
if (chosen.Length == 0)
{
    Console.Error.WriteLine(
        $"Name some of these benchmarks, or none for all: {string.Join(", ", all.Select(type => type.Name))}.");
    return 2;
}

Console.WriteLine("| Benchmark | Figure | Measured | Budget | |\n|---|---|---|---|---|");
int status = 0;
foreach (Type type in chosen)
{
    using var process = Process.Start("dotnet", [typeof(Benchmark).Assembly.Location, RunHere, type.Name]);
    process.WaitForExit();
    if (process.ExitCode != 0) status = 1;
}

return status;
