/*
 * Holds the fixed seat layouts of the vehicles and the means to put a node into one of their
 * poses. A Seating groups seven berths, and Of lists one Seating per vehicle, found by its index.
 * The order of the entries is therefore part of the data: inserting or moving one gives the later
 * vehicles the wrong layout. A berth only stores numbers, and nothing moves until Take is called
 * on a node.
 */
namespace Kestrum;

/// <summary>A local position and Euler rotation.</summary>
public readonly record struct Berth(Vector3 Position, Vector3 Euler = default)
{
    /// <summary>
    /// Overwrites both position and rotation relative to the node's parent, so set the parent
    /// first. StandOn does this: it parents the rider to the board, then takes default(Berth),
    /// whose zeros put the rider at the board's origin, turned the same way.
    /// </summary>
    public void Take(Node node) => (node.LocalPosition, node.LocalEuler) = (Position, Euler);
}

/// <summary>Where boarding puts a vehicle's six markers and its passenger. The models are built round these numbers.</summary>
public sealed record Seating(
    Berth RightGrip, Berth LeftGrip, Berth Hips, Berth Gaze, Berth RightFoot, Berth LeftFoot, Berth Passenger)
{
    /// <summary>By <see cref="Vehicle"/> number.</summary>
    public static readonly IReadOnlyList<Seating> Of =
    [
        new(
            RightGrip: new(new(0.43f, 1.07f, 1.409f), new(4.996f, 0, 0)),
            LeftGrip: At(-0.56f, 1.032f, 1.444f),
            Hips: At(-0.85f, 3.39f, -0.25f),
            Gaze: At(-0.042f, 1.021f, 3.409f),
            RightFoot: At(0.217f, -0.236f, 0.117f),
            LeftFoot: At(0.773f, -0.204f, -0.547f),
            Passenger: new(new(0, -0.05f, -0.48f), new(2, 0, 0))),
        new(
            RightGrip: new(new(1.065f, 2.55f, 1.37f), new(4.7f, 26.18f, 0)),
            LeftGrip: new(new(-1.25f, 2.62f, 1.42f), new(22.8f, -1.6f, 0)),
            Hips: At(0.02f, 2.235f, -1.45f),
            Gaze: At(-0.04f, 2.9f, 3.67f),
            RightFoot: At(0.52f, -0.35f, 0.12f),
            LeftFoot: At(-0.55f, -0.29f, 0.12f),
            Passenger: new(new(0, -1.06f, -1.82f), new(14, 0, 0))),
        new(
            RightGrip: new(new(0.582f, 0.929f, -0.658f), new(4.996f, 0, 0)),
            LeftGrip: At(0.359f, 0.903f, -0.633f),
            Hips: At(0.469f, 0.783f, -1.049f),
            Gaze: At(0.652f, 1.175f, 0.856f),
            RightFoot: At(0.533f, 0.263f, -0.529f),
            LeftFoot: At(0.282f, 0.294f, -0.546f),
            Passenger: new(new(-0.1f, 0.5f, -1), new(2, 0, 0))),
        new(
            RightGrip: new(new(-0.176f, 0.414f, -0.128f), new(-21, 24.81f, -38.98f)),
            LeftGrip: new(new(-0.49f, 0.448f, -0.0559f), new(-9.897f, 34.65f, 41.9f)),
            Hips: At(-0.33f, 0.219f, -0.365f),
            Gaze: At(-0.357f, 0.85f, 1.083f),
            RightFoot: At(-0.279f, -0.303f, 0.218f),
            LeftFoot: At(-0.405f, -0.301f, 0.22f),
            Passenger: At(0.306f, -0.491f, -0.071f)),
        new(
            RightGrip: new(new(0.25f, 1.52f, -0.92f), new(-79, 111, -5.6f)),
            LeftGrip: new(new(0.305f, 1.49f, -0.95f), new(-104, -103.9f, -7.12f)),
            Hips: At(0.26f, 1.139f, -1.041f),
            Gaze: At(0.39f, 2.95f, -0.73f),
            RightFoot: At(0.127f, 1.77f, -1.21f),
            LeftFoot: At(0.3f, 1.82f, -1.21f),
            Passenger: new(new(0.161f, 0.869f, 1.512f), new(-16.6f, -6.1f, 1.765f))),
    ];

    /// <summary>
    /// For berths without a turn of their own: Euler keeps its default of zero, so the node lines
    /// up with its parent's axes.
    /// </summary>
    private static Berth At(float x, float y, float z) => new(new Vector3(x, y, z));
}
