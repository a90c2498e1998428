namespace Kestrum;

// What the player stands on, whether it carries the player along, and getting off it.
public sealed partial class Character
{
    /// <summary>At or below this height, down in the sea or the pool, one counts as on the ground whatever the ray finds.</summary>
    private const float GroundedBelow = -1.5f;

    /// <summary>A floor this near under the feet is stood on.</summary>
    private const float FloorWithin = 0.1f;

    /// <summary>On a vehicle, skis, the lift, the bus or an animal; or bearing the player.</summary>
    private bool IsAboard => Node.Parent != null || isOnLift;

    /// <summary>Leaves what cannot come along on a teleport: the lift, the skis, the bus, an animal or a seat.</summary>
    public void StepOff()
    {
        if (isOnLift) SetOnLift(false);
        if (isSki) LeaveSki();
        if (isBus) LeaveCarrier();
        if (!isMobile && isStraddle == Slots.None) GetUp();
    }

    /// <summary>Leaves the player standing where they are, with no ride, no seat and nobody in tow.</summary>
    public void BreakOffEverything()
    {
        if (isDead) return;
        LeavePiggyback();
        if (isMobile && Mobile != null) GetOff(Mobile);
        DraggedBody()?.LeavePlayersGrip();
        StepOff();
    }

    private void FeelGround()
    {
        // The ray starts a little above the feet, which may rest exactly on the floor.
        const float Lift = 0.05f;
        bool found = Physics.CastRay(Position + Vector3.Up * Lift, Vector3.Down, 10, Layers.SceneryMask, out hit);
        isGround = (cc != null && cc.Enabled && cc.IsGrounded) || Position.Y <= GroundedBelow
            || (found && hit.Distance < FloorWithin + Lift);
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
        Straighten();
    }
}
