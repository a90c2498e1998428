namespace Kestrum;

/// <summary>A pair of leaves that slide apart along their local x, from 0, while something stands in the trigger.</summary>
public sealed class DoorOpen : Component
{
    public const float Travel = 0.8f;

    private const float OpeningSpeed = 1, ClosingSpeed = 0.5f;

    public Node? doorL, doorR;

    private Vector3 oldPosL, oldPosR;
    private bool closeOK;

    protected override void OnCreate()
    {
        if (doorL == null || doorR == null) return;
        (oldPosL, oldPosR) = (doorL.LocalPosition, doorR.LocalPosition);
    }

    // Reported once for each collider, so a crowd opens the door faster.
    protected override void OnTriggerStay(Collider other)
    {
        if (doorL == null || doorR == null) return;
        closeOK = false;
        Slide(doorL, Travel, OpeningSpeed * Time.PhysicsStep);
        Slide(doorR, -Travel, OpeningSpeed * Time.PhysicsStep);
    }

    protected override void OnTriggerExit(Collider other) => closeOK = true;

    protected override void OnFrame()
    {
        if (!closeOK || doorL == null || doorR == null) return;
        Slide(doorL, 0, ClosingSpeed * Time.Delta);
        Slide(doorR, 0, ClosingSpeed * Time.Delta);
        if (doorR.LocalPosition.X < 0) return;
        (doorL.LocalPosition, doorR.LocalPosition) = (oldPosL, oldPosR);
        closeOK = false;
    }

    private static void Slide(Node leaf, float x, float step) =>
        leaf.LocalPosition = leaf.LocalPosition with { X = Maths.MoveTowards(leaf.LocalPosition.X, x, step) };
}
