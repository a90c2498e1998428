namespace Kestrum;

// Switching a body between its animation and its physics.
public sealed partial class Character
{
    /// <summary>The drag given to the bones of a body that is switched in place.</summary>
    public float ragDrag = 1;

    public bool IsRagdoll => rb != null && !rb.IsKinematic;

    /// <summary>
    /// Most bodies are swapped for their twin of the other kind, and a swap back to the animated one starts the character
    /// afresh. The player, the maids and the armed girls keep their model and switch its bones.
    /// </summary>
    /// <param name="no2">The own slot.</param>
    /// <param name="animated">False for a ragdoll.</param>
    /// <param name="triggers">Whether the bones' colliders only sense; callers pass the same as for animated.</param>
    public void restoreRagDoll(int no2, bool animated, bool triggers)
    {
        if (animated && IsRagdoll) LeavePlayersGrip();
        // A limp body's root rides at its hips, above the floor that it is to stand on.
        if (animated && IsRagdoll && NavMesh.Sample(Position, out Vector3 floor, 1)) Position = floor;
        if (rb != null) rb.IsKinematic = animated;
        HideMarks();
        if (IsPlayer || CharacterType.IsOnePiece(type) || bodyModel == null) SwitchBones(animated, triggers);
        else if (BodyModels.Twin(bodyModel.Name, animated) is { } twin) SwapBody(twin, animated);
    }

    /// <summary>
    /// Gives the bones of a school skeleton the colliders that a ragdoll needs. Nothing in this game calls it: the people built here
    /// carry theirs already; it is for a rig that scene content brings.
    /// </summary>
    public void setCollider(bool triggers)
    {
        BoxCollider Trunk(float rise) =>
            new() { IsTrigger = triggers, Size = new(0.18f, 0.2f, 0.2f), Center = new(0, rise, -0.016f) };
        FindDeep(Node, Rig.School.Hips)?.Add(Trunk(-0.096f));
        FindDeep(Node, Rig.School.Torso)?.Add(Trunk(0.1f));
        foreach (string limb in Rig.School.Limbs) setPartsCollider(limb, triggers);
    }

    public void setPartsCollider(string name, bool triggers)
    {
        CapsuleCollider Capsule(Vector3 axis, Vector3 centre, float length, float radius) =>
            new() { IsTrigger = triggers, Axis = axis, Center = centre, Height = length, Radius = radius };
        FindDeep(Node, name)?.Add<Collider>(name switch
        {
            Bones.Head => new SphereCollider { IsTrigger = triggers, Center = new(0, 0.1f, 0), Radius = 0.1f },
            Bones.LeftArm or Bones.RightArm => Capsule(Vector3.UnitX, default, 0.2f, 0.06f),
            Bones.LeftForeArm or Bones.RightForeArm => Capsule(Vector3.UnitX, default, 0.3f, 0.07f),
            Bones.LeftUpLeg or Bones.RightUpLeg => Capsule(Vector3.UnitY, new(0, -0.159f, 0), 0.318f, 0.095f),
            Bones.LeftLeg or Bones.RightLeg => Capsule(Vector3.UnitY, new(0, -0.1f, 0), 0.4f, 0.08f),
            Bones.LeftFoot or Bones.RightFoot => Capsule(Vector3.UnitZ, new(0, -0.04f, 0.03f), 0.3f, 0.04f),
            _ => Capsule(Vector3.UnitX, default, 0.2f, 0.1f),
        });
    }

    private void SwapBody(string twin, bool animated)
    {
        // What the hands and the back carry would go down with the old bones.
        Node? inHand = holdItem.OrNull(), stowed = holdItem2.OrNull();
        inHand.OrNull()?.SetParent(null);
        stowed.OrNull()?.SetParent(null);

        bodyModel!.Destroy();
        bodyModel = Resources.Spawn(Models.PathOf(twin), Node);
        anim = bodyModel.Get<Animator>();
        TieRootTo(animated ? null : bodyModel);
        useLOD = 0;
        setupNPC(no, animated);
        if (inHand != null) itemEquipRightHand(inHand);
        if (stowed != null) itemEquipTorso(stowed);
        Animate(AnimParam.Zombie, IsZombie);
    }

    private void SwitchBones(bool animated, bool triggers)
    {
        Switch(anim, animated);
        Rig rig = BodyRig;
        if (Search(Node, rig.Hips, rig != Rig.Zombie) is not { } hips)
        {
            Log.Warning("not found Hips");
            return;
        }
        ResetSpring(hips, animated, triggers);
        ResetSpring(Search(Node, rig.Torso, rig != Rig.Zombie), animated, triggers);
        foreach (string limb in rig.Limbs) ResetSpring(FindBone(Node, limb), animated, triggers);
        TieRootTo(animated ? null : hips);
        if (IsPlayer && animated && !isDead && !isMobile) Switch(cc, true);
    }

    private void ResetSpring(Node? bone, bool animated, bool triggers)
    {
        if (bone == null || bone.Get<RigidBody>() is not { } body) return;
        (body.Drag, body.IsKinematic) = (ragDrag, animated);
        foreach (Collider collider in bone.GetAll<Collider>()) collider.IsTrigger = triggers;
    }

    /// <summary>Makes the root, by which everyone measures distances, go wherever the limp body goes.</summary>
    private void TieRootTo(Node? body)
    {
        if (Node.Get<FixedJoint>() is { } joint) joint.Connected = body.OrNull()?.Get<RigidBody>();
    }
}
