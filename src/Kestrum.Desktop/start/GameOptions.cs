using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using Kestrum.Content;

namespace Kestrum.Desktop;

/// <summary>The options that the game and its tools share.</summary>
public sealed class GameOptions
{
    public const string Help = """
          --scene NAME          the scene to start in
          --data-dir DIR        where preferences and saves live
          --violence            switch the violent actions on
          --platform ios        the platform that the rules see
          --language ja|es|zh   the system language that the rules see
        """;

    private const string StartProfile = "start.jit";
    private const int TitleLookMilliseconds = 100;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Held until the process ends; see <see cref="CompileAhead"/>.</summary>
    private static FileStream? noteLock;

    /// <summary>Whether this start compiles ahead from the note of the one before.</summary>
    private static bool startNoted;

    public static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kestrum");

    /// <summary>Where a start notes what it compiled, for the next; see <see cref="CompileAhead"/>.</summary>
    public static string StartNote => Path.Combine(AppContext.BaseDirectory, StartProfile);

    /// <summary>Done when the game's code is all compiled; see <see cref="CompileTheRest"/>.</summary>
    public static Task CompilingAhead { get; private set; } = Task.CompletedTask;

    /// <summary>The opening scene when there is none.</summary>
    public string? SceneName { get; set; }

    public string? DataFolder { get; set; }

    public bool Violence { get; set; }

    public bool IsIos { get; set; }

    public SystemLanguage Language { get; set; } = SystemLanguage.Chinese;

    /// <summary>False for an option that is not one of these.</summary>
    public bool TryRead(string option, Arguments arguments)
    {
        switch (option)
        {
            case "--scene": SceneName = arguments.Value(); break;
            case "--data-dir": DataFolder = arguments.Value(); break;
            case "--violence": Violence = true; break;
            case "--platform": IsIos = arguments.Value<bool>("ios", name => name == "ios" ? true : null); break;
            case "--language": Language = arguments.Value("ja, es or zh", UserLanguage.FromCode); break;
            default: return false;
        }

        return true;
    }

    /// <summary>Starts the engine with the game's content and any more, and returns the scene to load first.</summary>
    public string StartEngine(Func<DateTime> wallClock, Action? registerMore = null)
    {
        CompileAhead();
        Runtime.Start(new RuntimeOptions
        {
            DataFolder = DataFolder,
            AllowsViolence = Violence,
            IsIos = IsIos,
            Language = Language,
            WallClock = wallClock,
            Host = new DesktopHost(),
        });
        GameContent.Register();
        registerMore?.Invoke();
        CompileTheRest();

        string scene = SceneName ?? Scene.Names.First();
        return Scene.Names.Contains(scene)
            ? scene
            : throw StartException.BadOption($"There is no scene \"{scene}\": choose one of {string.Join(", ", Scene.Names)}.");
    }

    /// <summary>
    /// A start compiles thousands of methods on first use, a second of the game thread's time. The runtime notes which, beside
    /// the program, and at the next start compiles them beforehand on other cores. Where it cannot write, it carries on without.
    /// The note is written as the process ends, and a process that read it half written would not survive, so only the one
    /// that holds the lock beside it, for as long as it runs, reads or writes it: any others started meanwhile go without.
    /// </summary>
    private static void CompileAhead()
    {
        try
        {
            noteLock = new FileStream(Path.Combine(AppContext.BaseDirectory, StartProfile + ".lock"), FileMode.OpenOrCreate,
                FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return;
        }

        startNoted = File.Exists(StartNote);
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile(StartProfile);
    }

    /// <summary>
    /// The note covers a start; much of the game's code runs first later, at the first bell, fight or ride, and compiling it
    /// then would cost the frame that needs it. So a thread of its own, on a spare core, compiles all the methods of the game
    /// and of its solver library beforehand, in a second or two. After a start with a note it begins once the title answers:
    /// begun with such a start, it lengthens the game thread's own compiling, and the start with it. A start without one, such
    /// as a machine's first, has it begin at once: it then compiles much of the start's code beside it, and is done by the
    /// time the title answers, so that a new game begun at once does not compile its first frames. It only compiles: no code
    /// of the game runs on it, and a method that it cannot compile is compiled on first use, as before.
    /// </summary>
    private static void CompileTheRest()
    {
        Assembly[] game =
        [
            typeof(Runtime).Assembly, typeof(Main).Assembly, typeof(GameContent).Assembly, typeof(GameOptions).Assembly,
            Physics.Library,
        ];
        bool beside = !startNoted;
        CompilingAhead = Task.Factory.StartNew(() =>
        {
            Thread.CurrentThread.Priority = ThreadPriority.Lowest;
            while (!beside && Main.Current.OrNull() is not { loadComplete: true }) Thread.Sleep(TitleLookMilliseconds);
            Type[] types = [.. game.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters)];
            foreach (Type type in types.Concat(KeptIn(types))) CompileMethodsOf(type);

            // Finding the methods leaves much that the runtime keeps and the collector takes for young: made old by the
            // collections that follow the making of the cast, or here if those have been, it weighs on no collection in play.
            if (Main.Current.OrNull() is { loadComplete: true } && !Heap.IsSettling)
            {
                GC.Collect(0, GCCollectionMode.Forced, blocking: true);
                GC.Collect(1, GCCollectionMode.Forced, blocking: true);
            }

            // What the making of the cast and of the title's pictures frees is handed back with the rest.
            while (Main.Current.OrNull() is not { loadComplete: true } || Heap.IsSettling) Thread.Sleep(TitleLookMilliseconds);
            Posix.GiveBackFreedMemory();
        }, TaskCreationOptions.LongRunning);

        static void CompileMethodsOf(Type type)
        {
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() != null) Compile(method);
        }

        // A generic type made for given types has code that the types above do not lead to: the collections that their
        // fields hold and their methods return, such as the solver's buffers of bodies and sets of contacts. Those of the
        // runtime made for classes share code that is already compiled.
        IEnumerable<Type> KeptIn(Type[] types) =>
            types.SelectMany(type => type.GetFields(Declared).Select(field => field.FieldType)
                    .Concat(type.GetMethods(Declared).Select(method => method.ReturnType)))
                .Where(kept => kept.IsConstructedGenericType && !kept.ContainsGenericParameters
                    && (game.Contains(kept.Assembly) || kept.GenericTypeArguments.Any(argument => argument.IsValueType)))
                .Distinct();

        static void Compile(MethodBase method)
        {
            try
            {
                // The runtime prepares a virtual method, the steps of every routine among them, only once its entry point
                // has been asked for; otherwise it leaves it to be compiled when it is first called.
                if (method.IsVirtual) method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception exception) when (exception is ArgumentException or NotSupportedException or BadImageFormatException)
            {
                // Left to be compiled when it is first called.
            }
        }
    }
}
