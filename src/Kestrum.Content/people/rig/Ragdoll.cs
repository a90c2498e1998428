using static Kestrum.Engine.HumanBone;

namespace Kestrum.Content;

/// <summary>What a body's bones can do besides being drawn.</summary>
internal enum BonePhysics
{
    /// <summary>They can be hit. Such a body is swapped for its limp twin when it falls.</summary>
    HitZones,

    /// <summary>They can be hit, and can be let go limp in place.</summary>
    Switchable,
    Limp,
}

/// <summary>Gives a skeleton in its rest pose its colliders, bodies and joints.</summary>
internal static class Ragdoll
{
    /// <param name="From">The part that it hangs on.</param>
    /// <param name="Centre">Of its collider, from the joint, in the character's axes.</param>
    /// <param name="Bend">Its range about the character's x axis: above zero, what hangs below the joint swings back.</param>
    private sealed record Part(HumanBone Bone, HumanBone? From, float Mass, Vector3 Centre, Vector3 Size,
        (float Min, float Max) Bend, float Swing);

    private static readonly Part[] Parts =
    [
        new(Hips, null, 5, new(0, -0.01f, 0), new(0.26f, 0.2f, 0.18f), default, 0),
        new(Spine, Hips, 5, new(0, 0.16f, 0), new(0.25f, 0.3f, 0.17f), (-10, 20), 12),
        new(Head, Spine, 2, new(0, 0.09f, 0), new(0.25f), (-25, 30), 25),
        .. Limbs(LeftUpperArm, LeftThigh),
        .. Limbs(RightUpperArm, RightThigh),
    ];

    /// <param name="looseFeet">False for the rig whose feet the rules do not let go: they stay stiff on the shins.</param>
    public static void Fit(Node[] bones, Physique physique, BonePhysics physics, bool looseFeet)
    {
        var scale = new Vector3(physique.Breadth, physique.Height, physique.Breadth);
        foreach (var part in Parts.Where(part => looseFeet || part.Bone is not (LeftFoot or RightFoot)))
        {
            var bone = bones[(int)part.Bone];
            var toBone = bone.Rotation.Inverted;
            var collider = Shape(part, toBone * (part.Centre * scale), part.Size * scale, toBone);
            (collider.IsTrigger, collider.Senses) = (physics != BonePhysics.Limp, 0);
            bone.Add(collider);
            if (physics == BonePhysics.HitZones) continue;

            bone.Add(new RigidBody
            {
                Mass = part.Mass,
                IsKinematic = physics == BonePhysics.Switchable,
                Drag = 1,
                AngularDrag = 3,
            });
            if (part.From is not { } from) continue;
            bone.Add(new CharacterJoint
            {
                Axis = toBone * Vector3.UnitX,
                TwistMin = part.Bend.Min,
                TwistMax = part.Bend.Max,
                Swing = part.Swing,
                Connected = bones[(int)from].Require<RigidBody>(),
            });
        }
    }

    // The hips and knees give only a little, so that a body topples and lies flat, legs together, instead of folding up.
    private static Part[] Limbs(HumanBone arm, HumanBone thigh) =>
    [
        new(arm, Spine, 1.2f, new(0, -0.11f, 0), new(0.09f, 0.27f, 0.09f), (-130, 40), 36),
        new(arm + 1, arm, 1, new(0, -0.16f, 0), new(0.075f, 0.36f, 0.075f), (-125, 0), 6),
        new(thigh, Hips, 2, new(0, -0.19f, 0), new(0.17f, 0.42f, 0.17f), (-28, 10), 7),
        new(thigh + 1, thigh, 1.5f, new(0, -0.2f, 0), new(0.1f, 0.42f, 0.1f), (0, 50), 4),
        new(thigh + 2, thigh + 1, 1, new(0, -0.033f, 0.05f), new(0.08f, 0.08f, 0.2f), (-15, 35), 10),
    ];

    private static Collider Shape(Part part, Vector3 centre, Vector3 size, Quaternion toBone) => part.Bone switch
    {
        Hips or Spine => new BoxCollider { Center = centre, Size = Vector3.Abs(toBone * size) },
        Head => new SphereCollider { Center = centre, Radius = part.Size.X / 2 },
        LeftFoot or RightFoot => new CapsuleCollider
        {
            Center = centre,
            Radius = size.X / 2,
            Height = size.Z,
            Axis = Vector3.UnitZ,
        },
        _ => new CapsuleCollider
        {
            Center = centre,
            Radius = size.X / 2,
            Height = size.Y,
            Axis = Vector3.Abs(toBone * Vector3.UnitY),
        },
    };
}
