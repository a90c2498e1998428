namespace Kestrum;

// The player's right hand as a hook for dragging a body.
public sealed partial class Character
{
    /// <summary>The slots of the dead body, and of the living one, that the player drags.</summary>
    public int isDrag = Slots.None, isDrag2 = Slots.None;

    /// <summary>The name of the bone that is held.</summary>
    public string? dragPart;

    public bool IsDragging => isDrag != Slots.None || isDrag2 != Slots.None;

    public Character? DraggedBody() => InSlot(isDrag != Slots.None ? isDrag : isDrag2);

    public void playerRightHandSetJoint()
    {
        if (playerRightHand == null) return;
        playerRightHand.Add(new RigidBody { IsKinematic = true });
        // A loose grip lets the body trail along the floor: a stiff one held it out level, through the bearer's legs.
        playerRightHand.Add(new CharacterJoint { TwistMin = -170, TwistMax = 170, Swing = 170 });
    }

    /// <summary>Brings the body in that slot to the hand by its collar, and joins that bone to the hand.</summary>
    public void dragConnect(int no2, string name)
    {
        dragPart = name;
        if (InSlot(no2) is not { } other || playerRightHand == null) return;
        Node skeleton = other.bodyModel != null ? other.bodyModel : other.Node;
        if (FindBone(skeleton, name) is not { } bone) return;
        RigidBody? held = bone.Get<RigidBody>();
        if (held == null) Log.Warning("dragConnect : rb=null error");
        if (bone.Get<Collider>() is { } collider) collider.IsTrigger = true;


        // Laid out behind and to the side: upside down with the bone in the hand, it lay across the bearer's lap.
        Vector3 grip = playerRightHand.Position + Node.Right * 0.25f;
        other.LayBehind(this, grip);
        CharacterJoint joint = playerRightHand.Require<CharacterJoint>();
        (joint.Anchor, joint.Connected) = (playerRightHand.ToLocal(grip), held);
    }

    public void dragDisConnect(int no2)
    {
        if (no2 < 0 || playerRightHand == null || playerRightHand.Get<CharacterJoint>() is not { } joint) return;
        if (joint.Connected is var held && held != null)
        {
            held.Frozen = default;

            // Left as a sensor, the part that was held would sink through the floor.
            if (!held.IsKinematic && held.Node.Get<Collider>() is { } collider) collider.IsTrigger = false;
        }
        joint.Connected = null;
    }

    /// <summary>Stretches this limp body out behind its bearer, from the hand down to the floor.</summary>
    private void LayBehind(Character bearer, Vector3 hand)
    {
        const float CollarToHeels = 1.4f;
        if (playerHead == null || playerHipmaster == null) return;
        float rise = Math.Clamp((hand.Y - bearer.Position.Y - 0.2f) / CollarToHeels, 0, 0.6f);
        Vector3 lengthwise = bearer.Node.Forward * MathF.Sqrt(1 - rise * rise) + Vector3.Up * rise;
        Node.Rotation = Quaternion.FromTo(playerHead.Position - playerHipmaster.Position, lengthwise) * Node.Rotation;
        Position += hand - playerHead.Position;
    }
}
