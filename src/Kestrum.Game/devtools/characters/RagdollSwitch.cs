namespace Kestrum;

/// <summary>Hands a school rig's bones to its animation, or lets them fall.</summary>
public static class RagdollSwitch
{
    private static readonly string[] Parts =
    [
        Bones.Hips, Bones.Spine, Bones.Head, Bones.LeftUpLeg, Bones.LeftLeg, Bones.LeftFoot, Bones.RightUpLeg, Bones.RightLeg,
        Bones.RightFoot, Bones.LeftArm, Bones.LeftForeArm, Bones.RightArm, Bones.RightForeArm,
    ];

    /// <param name="drag">Null leaves the bones' drag as it is.</param>
    public static void Set(Node rig, bool animated, bool triggers, float? drag = null)
    {
        if (rig.Get<RigidBody>() is { } root) root.IsKinematic = animated;
        foreach (string name in Parts)
        {
            if (Character.FindDeep2(rig, name) is not { } bone) continue;
            if (bone.Get<RigidBody>() is { } body) (body.IsKinematic, body.Drag) = (animated, drag ?? body.Drag);
            if (bone.Get<Collider>() is { } collider) collider.IsTrigger = triggers;
        }
    }
}
