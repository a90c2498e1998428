namespace Kestrum;

/// <summary>
/// Where hands and feet go on a piggyback, in the rider's axes from the rider's feet. The rules hang the bearer 0.72 m below
/// the rider's hips and 0.11 m ahead, so the rider's hips are held 0.8 m up and the bearer stands bent in front of them.
/// </summary>
internal static class Piggyback
{
    /// <summary>Over the bearer's shoulders.</summary>
    public static readonly Vector3 RiderHand = new(0.13f, 0.98f, 0.36f);

    /// <summary>Hanging beside the bearer's hips.</summary>
    public static readonly Vector3 RiderAnkle = new(0.2f, 0.27f, 0.14f);

    /// <summary>Which way the rider's knees point: out and ahead, round the bearer's waist.</summary>
    public static readonly Vector3 RiderKnee = new(0.45f, 0, 0.9f);

    /// <summary>Under the rider's knees.</summary>
    public static readonly Vector3 BearerHand = new(0.22f, 0.68f, 0.24f);

    /// <param name="side">1 for the right, -1 for the left.</param>
    public static Vector3 Beside(Character rider, Vector3 place, int side = 1) =>
        rider.Position + rider.Node.Rotation * (place with { X = place.X * side });
}
