namespace Kestrum;

/// <summary>Swings open smoothly while something stands in the trigger, and shuts at once a while after the last contact.</summary>
public abstract class SwingingDoor : Component
{
    private const float SecondsOpen = 3, OpeningRate = 5;

    /// <summary>The leaves' local yaw in degrees.</summary>
    public float openAngle, closeAngle;

    private bool openFlag;
    private float timer;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Name == PlaceNames.Cat) return;
        timer = SecondsOpen;
        openFlag = true;
    }

    protected override void OnStart() => TurnLeaves(closeAngle, 1);

    protected override void OnFrame()
    {
        if (!openFlag) return;
        openFlag = timer > 0;
        timer -= Time.Delta;
        if (openFlag) TurnLeaves(openAngle, OpeningRate * Time.Delta);
        else TurnLeaves(closeAngle, 1);
    }

    /// <summary>Turns every leaf this fraction of the way to the angle.</summary>
    protected abstract void TurnLeaves(float angle, float fraction);

    protected static void Turn(Node? leaf, float angle, float fraction)
    {
        if (leaf != null) leaf.LocalRotation = Quaternion.Blend(leaf.LocalRotation, Quaternion.Euler(0, angle, 0), fraction);
    }
}

/// <summary>A swinging door of one leaf.</summary>
public sealed class DoorOpen2 : SwingingDoor
{
    public Node? door;

    protected override void TurnLeaves(float angle, float fraction) => Turn(door, angle, fraction);
}

/// <summary>A swinging door of two leaves, which turn to the same local angle.</summary>
public sealed class DoorOpen3 : SwingingDoor
{
    public Node? doorL, doorR;

    protected override void TurnLeaves(float angle, float fraction)
    {
        Turn(doorL, angle, fraction);
        Turn(doorR, angle, fraction);
    }
}
