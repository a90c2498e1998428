using System.Collections.Concurrent;

namespace Kestrum.Engine;

/// <summary>The engine's loop. A host starts it, registers content, loads a scene, and then steps it once per frame.</summary>
public static partial class Runtime
{
    private static readonly ConcurrentQueue<Action> HostMessages = new();
    private static double unsimulated;

    public static RuntimeOptions Options { get; private set; } = new();

    /// <summary>Set by the game when it wants the host to close the application.</summary>
    public static bool QuitRequested { get; set; }

    /// <summary>Forgets any earlier run: nodes, scenes, resources, time and input.</summary>
    public static void Start(RuntimeOptions options)
    {
        Scene.Reset();
        Resources.Reset();
        Routines.Reset();
        DelayedCalls.Reset();
        HostMessages.Clear();
        Time.Reset();
        Heap.Reset();
        Rng.Seed(0);
        Physics.Reset();
        ResetInput();
        (Options, QuitRequested, unsimulated, Log.ErrorCount, Log.IsQuiet) = (options, false, 0, 0, false);
        Preferences.Open(options.DataFolder);
    }

    /// <summary>Runs the action at the start of the next frame. The one call that is safe from any thread.</summary>
    public static void Post(Action message) => HostMessages.Enqueue(message);

    /// <summary>Runs one frame of the given length, or a share of a scene's loading. The host draws afterwards.</summary>
    public static void Step(float seconds)
    {
        Scene.ApplyRequest();
        if (Scene.IsLoading && !Scene.ContinueLoading()) return;

        NavMesh.SettleAll();
        Time.BeginFrame(seconds);
        Heap.BeginFrame();
        DeliverHostMessages();
        Lifecycle.StartNewComponents();
        RunPhysicsSteps();
        DeliverInput();
        Lifecycle.Frame.Call();
        Routines.Resume();
        DelayedCalls.RunDue();
        Animate();
        Lifecycle.LateFrame.Call();
        PrepareView();
    }

    /// <summary>Tells every component that the application ends.</summary>
    public static void Quit()
    {
        foreach (Component component in Scene.Roots.SelectMany(root => root.GetAllInChildren<Component>()).ToArray())
            component.Raise(static c => c.OnQuit());
    }

    private static void DeliverHostMessages()
    {
        for (int waiting = HostMessages.Count; waiting > 0 && HostMessages.TryDequeue(out Action? message); waiting--)
        {
            try
            {
                message();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "host message");
            }
        }
    }

    private static void RunPhysicsSteps()
    {
        float frame = Time.Delta;
        for (unsimulated += frame; unsimulated >= Time.PhysicsStep; unsimulated -= Time.Delta)
        {
            Time.Delta = Time.PhysicsStep;
            Lifecycle.PhysicsStep.Call();
            Physics.Step();
        }
        Time.Delta = frame;
        Solver.Show((float)unsimulated / Time.PhysicsStep);
    }

    static partial void ResetInput();

    static partial void DeliverInput();

    static partial void Animate();

    static partial void PrepareView();
}
