namespace Kestrum;

/// <summary>Knocks its object away when one of the two motor vehicles runs into its trigger.</summary>
public sealed class getAttacked : Component
{
    private const float ScooterImpulse = 150, OffroaderImpulse = 200;

    private RigidBody? rb;

    protected override void OnCreate() => rb = Node.Get<RigidBody>();

    protected override void OnTriggerEnter(Collider other)
    {
        float impulse =
            other.Node.Name switch { PlaceNames.Scooter => ScooterImpulse, PlaceNames.Offroader => OffroaderImpulse, _ => 0 };
        if (impulse > 0 && rb != null) rb.AddImpulse((Node.Position - other.Node.Position).Normalized * impulse);
    }
}
