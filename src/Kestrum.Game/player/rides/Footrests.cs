namespace Kestrum;

/// <summary>On a vehicle that its passenger straddles.</summary>
public sealed class Footrests : Component
{
    /// <summary>Where the right ankle goes, in metres from the vehicle's origin; the left mirrors it.</summary>
    public Vector3 Ankle { get; init; }

    public void Hold(Ik passenger)
    {
        passenger.Place(IkGoal.RightFoot, Node.Position + Node.Rotation * Ankle);
        passenger.Place(IkGoal.LeftFoot, Node.Position + Node.Rotation * (Ankle with { X = -Ankle.X }));
    }
}
