/*
 * Leaves the preferences file in the states that a crash or damage can cause, restarts the runtime
 * on the folder and checks what is loaded. Each test has its own temporary folder, which Dispose
 * deletes.
 */
namespace Kestrum.Tests;

public class PreferencesTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string Stored => Path.Combine(folder, "preferences.json");

    [Theory]
    [InlineData("intact", 2, false)]
    [InlineData("killed while writing", 2, false)]
    [InlineData("killed between the renames", 3, false)]
    [InlineData("damaged", 1, true)]
    [InlineData("one value damaged", 2, true)]
    public void AWholeFileIsAlwaysLeftToLoad(string accident, int expected, bool keptAside)
    {
        Restart(folder);
        Preferences.SetInt("n", 1);
        Preferences.SetInt("n", 2);
        if (accident == "killed while writing") File.WriteAllText(Stored + ".new", "{\"n\":");
        if (accident == "killed between the renames")
        {
            // The main file is missing now, while the new and the previous one are both whole; the
            // new one wins with 3.
            File.Move(Stored, Stored + ".previous", overwrite: true);
            File.WriteAllText(Stored + ".new", "{\"n\":\"3\"}");
        }
        // With the main file unreadable the previous one is loaded, which still holds the 1 set
        // first.
        if (accident == "damaged") File.WriteAllText(Stored, "{\"n\":");
        // Only the unreadable m is lost and n stays 2, yet the file is kept aside.
        if (accident == "one value damaged") File.WriteAllText(Stored, "{\"n\":\"2\",\"m\":[3]}");

        Restart(folder);
        Assert.Equal(expected, Preferences.GetInt("n"));
        Assert.False(Preferences.Has("m"));
        Assert.Equal(keptAside, File.Exists(Stored + ".damaged-1"));
    }

    [Fact]
    public void AnUnwritableFolderGivesOneWarningAndTheRunGoesOn()
    {
        File.WriteAllText(Stored, "");
        // No folder can be made below a file, so both values live in memory only.
        Restart(Path.Combine(Stored, "below a file"));
        Preferences.SetString("a", "x");
        Preferences.SetString("b", "y");

        Assert.Equal("y", Preferences.GetString("b"));
        Assert.Single(Messages);
    }

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    private static void Restart(string dataFolder) => Runtime.Start(new RuntimeOptions { DataFolder = dataFolder });
}
