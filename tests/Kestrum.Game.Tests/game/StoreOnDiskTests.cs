/*
 * Runs the save store on preferences.json in a temporary folder and checks that a damaged file or
 * a refused write still leaves the last good save to load. The damage test saves two days, spoils
 * the file through Damage and opens it again with Start. RefusedSave blocks the write itself, with
 * helpers that mount, fill or remount a small disk. The runtime keeps hold of the folder it was
 * started on, so it is started without one before the folder is unmounted or deleted.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Kestrum.Tests;

/// <summary>The save store on a real folder, as the disk and the world outside the game leave it.</summary>
public sealed class StoreOnDiskTests : ManagerTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("kestrum-store-").FullName;

    /// <summary>
    /// The store writes a save under this name with .new added before it takes this place, which is
    /// why a folder of that name can block a save.
    /// </summary>
    private string Stored => Path.Combine(folder, "preferences.json");

    /// <summary>
    /// Day 2 is saved over day 1; then the present file is damaged. Every start after that finds day 1, the start that quits
    /// without a save too, until a new save is made; each start that meets the damage says so in one line.
    /// </summary>
    [Theory]
    [InlineData("the file cut short")]
    [InlineData("the file empty")]
    [InlineData("the file of stray bytes")]
    [InlineData("the file an array")]
    [InlineData("a pipe in its place")]
    [InlineData("a folder in its place")]
    [InlineData("DATA a number")]
    [InlineData("DATA an object")]
    [InlineData("DATA null")]
    [InlineData("DATA cut short")]
    [InlineData("DATA without values")]
    [InlineData("fewer values than keys")]
    [InlineData("a null value")]
    [InlineData("the saved game cut short")]
    [InlineData("the saved game of the wrong kind")]
    public void ADamagedFileGivesWayToTheLastGoodSaveAtEveryStartUntilTheNextSave(string damage)
    {
        // The pipe is made with mkfifo, which Windows does not have.
        if (damage == "a pipe in its place" && OperatingSystem.IsWindows()) return;
        Start();
        SaveDay(1);
        SaveDay(2);
        Damage(damage);

        for (int start = 1; start <= 2; start++)
        {
            // Cleared at each start, so that the count below covers this start alone.
            Messages.Clear();
            Start();
            Assert.True(LoadedDay() == 1, $"start {start} loaded day {LoadedDay()}");
            // Only the first start must report the damage exactly once; the second is held to the
            // loaded day and nothing more.
            Assert.True(start == 2 || Messages.Count(message => message.Contains("kept as")) == 1, string.Join('\n', Messages));
        }
        // Any of three places will do: a file or folder set aside on the disk, the whole DATA text
        // under its own preference, or the record of slot 1 alone.
        Assert.True(Directory.GetFileSystemEntries(folder, "*.damaged-*").Length > 0 || Preferences.Has("DATA.damaged-1") || Preferences.Has("p1.damaged-1"));

        // The first save has to replace whatever the damage left behind, the second an ordinary
        // good file, and each must be found after a restart.
        SaveDay(3);
        Start();
        Assert.Equal(3, LoadedDay());
        SaveDay(4);
        Start();
        Assert.Equal(4, LoadedDay());
    }

    /// <summary>A save that the disk refuses says why on the player's message line, and the one before it stays whole.</summary>
    [Theory]
    [InlineData("a folder where the new file goes")]
    public void ASaveThatCannotBeWrittenSaysSoAndKeepsTheSaveBefore(string cause) => RefusedSave(cause);

    /// <summary>Only root may mount a small disk; CI runs as root.</summary>
    [RootTheory]
    [InlineData("no room on the disk")]
    [InlineData("a read-only disk")]
    public void ASaveThatTheDiskRefusesSaysSoAndKeepsTheSaveBefore(string cause) => RefusedSave(cause);

    [Theory]
    [InlineData("5")]
    [InlineData("2147483647")]
    [InlineData("-7")]
    public void AStoredLevelThatNamesNoSceneStartsTheFirst(string level)
    {
        Start();
        // Set before the home scene is opened and its start method called, as a level remembered
        // from an earlier run would be.
        Preferences.SetString(PreferenceKeys.Level, level);
        GameContent.Register();
        Scene.LoadNow(SceneNames.Home);
        Scene.FindComponent<homeSrc>()!.开始游戏();
        Frames(1);
        Assert.Equal(SceneNames.FirstLevel, Scene.Name);
        Assert.Contains(Messages, message => message.Contains($"\"{level}\" names no scene"));
    }

    /// <summary>
    /// Saves slot 1 three times: day 1 goes through, day 2 is refused while the cause is in place,
    /// and day 3 goes through once it is gone. In between, the file itself must still say day 1.
    /// </summary>
    private void RefusedSave(string cause)
    {
        bool isMounted = cause != "a folder where the new file goes";
        // Mounted before the game starts, so that the store's files are made on the small disk and
        // not in the folder beneath it. Two megabytes are soon filled.
        if (isMounted) Mount("size=2m");
        try
        {
            Launch(new RuntimeOptions { DataFolder = folder });
            Game.day = 1;
            Game.playSave(1);
            Assert.Equal("SAVE GAME", Player.gameMessage!.Text);
            if (cause == "a read-only disk")
            {
                // A disk with a file open for writing cannot turn read-only, so the game starts again on it.
                Runtime.Start(new RuntimeOptions());
                Remount("ro");
                Launch(new RuntimeOptions { DataFolder = folder });
            }

            string filler = Path.Combine(folder, "filler");
            string blocker = Stored + ".new";
            if (cause == "no room on the disk") Fill(filler);
            if (cause == "a folder where the new file goes") Directory.CreateDirectory(blocker);
            Game.day = 2;
            // Emptied so that the text read below can only have come from the refused save.
            Player.showMessage("");
            Game.playSave(1);
            // A folder in the way and a read-only disk lead to the same words; only the full disk
            // has its own.
            string told = cause == "no room on the disk" ? "THE DISK IS FULL" : "WRITING IS NOT ALLOWED";
            Assert.Contains(told, Player.gameMessage!.Text);
            Assert.Contains(Messages, message => message.StartsWith($"Cannot write to {folder}"));
            // Read straight from the file, because a restart would end the running game that still
            // has to try its save again.
            Assert.Equal(1, DayInFile());

            // Once the cause is gone the same save goes through, and says so.
            if (cause == "no room on the disk") File.Delete(filler);
            if (cause == "a read-only disk") Remount("rw");
            if (cause == "a folder where the new file goes") Directory.Delete(blocker);
            Game.day = 3;
            Game.playSave(1);
            Assert.Equal("SAVE GAME", Player.gameMessage!.Text);
            Assert.Equal(3, DayOnDisk());
        }
        finally
        {
            // The game lets go of the folder first, or the disk is busy.
            Runtime.Start(new RuntimeOptions());
            if (isMounted) Run("umount", folder);
        }
    }

    /// <summary>
    /// Loads slot 1 through a fresh start, so the store itself has to find the day, and then lets
    /// go of the folder so that it can be unmounted.
    /// </summary>
    private int DayOnDisk()
    {
        Start();
        int day = LoadedDay();
        Runtime.Start(new RuntimeOptions());
        return day;
    }

    /// <summary>The day of slot 1 in the present file, read as it lies.</summary>
    private int DayInFile()
    {
        // Each layer is JSON held as a string inside the one above, so it takes three parses: the
        // file, the store under DATA, and the slot's record. Keys and values are arrays side by
        // side, and the index of the key finds the value.
        JsonObject store = JsonNode.Parse(JsonNode.Parse(File.ReadAllText(Stored))!["DATA"]!.GetValue<string>())!.AsObject();
        int slot = store["keys"]!.AsArray().Select(key => key!.GetValue<string>()).ToList().IndexOf(Main.user.KeyOf(1));
        return JsonNode.Parse(store["values"]![slot]!.GetValue<string>())!["day"]!.GetValue<int>();
    }

    /// <summary>
    /// Plays the part of quitting and opening the game again: the runtime is started on the folder
    /// anew, and the static state of the run before is reset.
    /// </summary>
    private void Start()
    {
        Runtime.Start(new RuntimeOptions { DataFolder = folder });
        Main.ResetForNewRun();
    }

    private static int LoadedDay() => SaveData.GetClass(Main.user.KeyOf(1), new Main.user()).day;

    private static void SaveDay(int day)
    {
        // Written before the slot, so that the slot comes second in the store; Damage counts on
        // that order.
        SaveData.SetClass(Main.envData.Key, new Main.envData());
        SaveData.SetClass(Main.user.KeyOf(1), new Main.user { day = day });
        Assert.Equal(WriteFailure.None, SaveData.Save());
    }

    private void Damage(string damage)
    {
        JsonObject file = JsonNode.Parse(File.ReadAllText(Stored))!.AsObject();
        JsonObject store = JsonNode.Parse(file["DATA"]!.GetValue<string>())!.AsObject();
        JsonArray values = store["values"]!.AsArray();
        int saved = store["keys"]!.AsArray().Select(key => key!.GetValue<string>()).ToList().IndexOf(Main.user.KeyOf(1));
        // With the slot at index 1 there is a sound record ahead of it, so the cases that spoil a
        // value leave that first pair as it was.
        Assert.Equal(1, saved);

        // Changes only the DATA entry and leaves the file around it valid JSON, so the damage sits
        // one layer down.
        void Write(JsonNode? data)
        {
            file["DATA"] = data;
            File.WriteAllText(Stored, file.ToJsonString());
        }

        // The store goes back in as text, the form DATA normally has, so only the change made to
        // the store counts as damage.
        void WriteStore() => Write(store.ToJsonString());

        string text = File.ReadAllText(Stored);
        switch (damage)
        {
            case "the file cut short": File.WriteAllText(Stored, text[..(text.Length / 2)]); break;
            case "the file empty": File.WriteAllText(Stored, ""); break;
            case "the file of stray bytes": File.WriteAllBytes(Stored, [0xff, 0xfe, 0, 1, 2, 0x7b]); break;
            case "the file an array": File.WriteAllText(Stored, "[1,2]"); break;
            case "a pipe in its place":
                // The name has to be free first, as mkfifo does not replace a file. Opening a pipe
                // that nobody writes to blocks, so a start that simply read what lies there would
                // hang.
                File.Delete(Stored);
                Run("mkfifo", Stored);
                break;
            case "a folder in its place":
                File.Delete(Stored);
                Directory.CreateDirectory(Stored);
                break;
            case "DATA a number": Write(5); break;
            case "DATA an object": Write(new JsonObject { ["keys"] = new JsonArray() }); break;
            case "DATA null": Write(null); break;
            // The file still parses here; it is the store text inside that ends after 100
            // characters.
            case "DATA cut short": Write(file["DATA"]!.GetValue<string>()[..100]); break;
            case "DATA without values":
                store.Remove("values");
                WriteStore();
                break;
            case "fewer values than keys":
                // Takes out the slot's value but not its key, so the two arrays no longer have the
                // same length.
                values.RemoveAt(saved);
                WriteStore();
                break;
            case "a null value":
                values[saved] = null;
                WriteStore();
                break;
            case "the saved game cut short":
                // One layer deeper again: file and store both parse, and only the slot's record
                // breaks off after 50 characters.
                values[saved] = values[saved]!.GetValue<string>()[..50];
                WriteStore();
                break;
            case "the saved game of the wrong kind":
                // Sound JSON at every layer; it fails only when the word has to become the number
                // in day.
                values[saved] = """{"day":"many"}""";
                WriteStore();
                break;
            // A misspelt case must fail, or it would run against an undamaged file.
            default: throw new ArgumentException(damage);
        }
    }

    /// <summary>A small disk of its own over the folder.</summary>
    private void Mount(string size) => Run("mount", "-t", "tmpfs", "-o", size, "tmpfs", folder);

    private void Remount(string mode) => Run("mount", "-o", $"remount,{mode}", folder);

    private static void Fill(string path)
    {
        // A buffer size of 1 turns buffering off, so a full disk shows up in Write, inside the
        // try, and not when the stream is closed. The file stays behind afterwards and holds the
        // space until the caller deletes it.
        using var filler = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1);
        var block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    /// <summary>
    /// Waits for the program and fails the test on any exit code but 0, with its error output in
    /// the message, so a mount that did not happen cannot pass unnoticed.
    /// </summary>
    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {process.StandardError.ReadToEnd()}");
    }

    public override void Dispose()
    {
        Runtime.Start(new RuntimeOptions());
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }
}

/// <summary>A theory that needs root on Linux, which may mount a small disk of its own.</summary>
public sealed class RootTheoryAttribute : TheoryAttribute
{
    /// <summary>
    /// xUnit runs a theory whose Skip is null, and otherwise skips it and shows the text as the
    /// reason.
    /// </summary>
    public RootTheoryAttribute() => Skip = OperatingSystem.IsLinux() && Environment.UserName == "root"
        ? null
        : "needs root on Linux to mount a small disk of its own (CI runs as root)";
}
