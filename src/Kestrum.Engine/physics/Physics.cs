namespace Kestrum.Engine;

/// <summary>
/// Colliders, bodies and the questions asked about them. <see cref="Space"/> knows where everything is, the
/// <see cref="Solver"/> moves the loose bodies, and <see cref="Contacts"/> tells components what they touch.
/// </summary>
public static partial class Physics
{
    public const float Gravity = 9.81f;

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
