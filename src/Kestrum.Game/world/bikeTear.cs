namespace Kestrum;

/// <summary>Keeps the front wheel and the pedals of a bicycle model turning, a little faster every frame.</summary>
public sealed class bikeTear : Component
{
    public const string FrontWheelName = "Cylinder098", PedalName = "PedalPivot";

    private const float Gain = 0.3f;

    /// <summary>The front wheel.</summary>
    private Node? zenrin;

    private Node? pedal;

    /// <summary>Degrees turned in a frame.</summary>
    private float angle;

    protected override void OnCreate() => (zenrin, pedal) = (Part(FrontWheelName), Part(PedalName));

    protected override void OnFrame()
    {
        if (zenrin != null) zenrin.Rotate(0, 0, angle);
        if (pedal != null) pedal.Rotate(0, 0, angle);
        angle = Maths.Repeat(angle + Gain * Time.Delta, 360);
    }

    private Node? Part(string name) => Node.SelfAndDescendants().FirstOrDefault(part => part.Name.Contains(name));
}
