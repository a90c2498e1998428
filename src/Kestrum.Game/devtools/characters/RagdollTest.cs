namespace Kestrum;

/// <summary>The space key tosses a body straight up.</summary>
public sealed class RagdollTest : Component
{
    public required RigidBody rb;
    public float force;

    protected override void OnFrame()
    {
        if (Input.Pressed(Keys.Space)) rb.AddImpulse(Vector3.Up * force);
    }
}
