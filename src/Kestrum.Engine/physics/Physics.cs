namespace Kestrum.Engine;

/// <summary>
/// Colliders, bodies and the questions asked about them. <see cref="Space"/> knows where everything is, the
/// <see cref="Solver"/> moves the loose bodies, and <see cref="Contacts"/> tells components what they touch.
/// </summary>
public static partial class Physics
{
    public const float Gravity = 9.81f;

    /// <summary>The library that solves the bodies, whose code runs in every step; for compiling it ahead.</summary>
    public static System.Reflection.Assembly Library => typeof(Jitter2.World).Assembly;

    internal static void Reset()
    {
        Space.Reset();
        Solver.Reset();
        Contacts.Reset();
    }

    internal static void Step()
    {
        Space.CatchUp();
        Solver.Step(Time.Delta);
        Contacts.Report();
    }
}
