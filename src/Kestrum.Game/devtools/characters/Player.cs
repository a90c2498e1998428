namespace Kestrum;

/// <summary>The plainest walker: the left stick drives it forward and turns it slowly.</summary>
public sealed class Player : Component
{
    private const float Speed = 3, DegreesPerSecond = 10;

    public float ax, ay;
    public RigidBody? rb;
    public Node? doll;

    protected override void OnStart() => (rb, doll) = (Node.Get<RigidBody>(), Scene.Find(DevNames.Doll));

    protected override void OnFrame()
    {
        (ax, ay) = (Input.Axis(Axes.Horizontal), Input.Axis(Axes.Vertical));
        Node.MoveLocal(Vector3.Forward * (ay * Speed * Time.Delta));
        Node.Rotate(0, ax * DegreesPerSecond * Time.Delta, 0);
    }
}
