namespace Kestrum;

// What the player stands on, and whether it carries the player along.
public sealed partial class Character
{
    private void FeelGround()
    {
        // The ray starts a little above the feet, which may rest exactly on the floor.
        const float Lift = 0.05f;
        bool found = Physics.CastRay(Position + Vector3.Up * Lift, Vector3.Down, 10, Layers.SceneryMask, out hit);
        isGround = (cc != null && cc.Enabled && cc.IsGrounded) || Position.Y <= -1.5f || (found && hit.Distance < 0.1f + Lift);
        if (!found) return;
        if (main.shadow != null) main.shadow.Position = hit.Point + Vector3.Up * 0.01f;

        Node ground = hit.Node;
        bool animal = ground.Name is Carriers.Goat or ItemNames.Shark or ItemNames.Tuna;
        if (animal || ground.Name == Carriers.Bus)
        {
            if (Node.Parent != null || ground == holdItem || ground == holdItem2) return;
            Node.SetParent(ground);
            (isBus, busName) = (true, ground.Name);
            if (animal) CrossFade(AnimState.Seiza);
        }
        else if (isBus) LeaveCarrier();
    }

    private void LeaveCarrier()
    {
        isBus = false;
        Node.SetParent(null);
        Node.Rotation = Quaternion.Euler(0, Node.Forward.Yaw, 0);
    }
}
