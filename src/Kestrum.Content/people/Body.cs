namespace Kestrum.Content;

/// <summary>A skeleton grown under a node, and the steps that make a person of it.</summary>
internal sealed class Body
{
    private readonly Physique physique;
    private readonly Skeleton skeleton;
    private readonly Node[] bones;
    private readonly SkinnedMeshRenderer skin;

    public Body(string name, Physique physique, Skeleton skeleton, string skinName, Dressing dressing)
    {
        (this.physique, this.skeleton) = (physique, skeleton);
        Node = new Node(name) { Layer = Layers.People };
        bones = skeleton.Grow(Node, physique);
        skin = Node.AddChild(skinName).Add(new SkinnedMeshRenderer { Mesh = dressing.Mesh, Materials = [.. dressing.Materials], Bones = bones });
        Node.Add(new GroundShadow { Body = skin });
    }

    public Node Node { get; }

    public Node this[HumanBone bone] => bones[(int)bone];

    public static Body Girl(string name, int model = PlayerModel.Brisel) =>
        new Body(name, model == PlayerModel.Pelova ? Physique.Petite : Physique.Girl, Skeleton.School, Bones.GirlSkin, Wardrobe.Girl(model)).ForSchool();

    public static Body Boy(string name) => new Body(name, Physique.Boy, Skeleton.School, Bones.BoySkin, Wardrobe.Boy()).ForSchool();

    public static Body Of(string name, Persona persona)
    {
        var body = new Body(name, persona.Physique, persona.Skeleton, persona.Skeleton == Skeleton.Zombie ? Bones.ZombieSkin : "Skin", persona.Dressing);
        if (persona.Wig > 0) HairFit.Of(persona.Wig).Hang(Wigs.Build(persona.Wig), body.OnHead("Scalp"));
        return body;
    }

    /// <summary>A node at the head bone that has the character's axes, whatever the rig.</summary>
    public Node OnHead(string name) => new(name, this[HumanBone.Head]) { Rotation = Quaternion.Identity };

    public Body Animated(bool isPlayer = false)
    {
        PeopleMotion.Attach(Node, bone => this[bone], isPlayer);
        return this;
    }

    /// <summary>Makes it the body of a <see cref="Character"/>: it can be hit, and tells when it is seen.</summary>
    public Body Living(BonePhysics physics)
    {
        Ragdoll.Fit(bones, physique, physics, looseFeet: skeleton != Skeleton.Second);
        skin.Node.Add<IsRendered>();
        skin.Node.Add(new Eyelids(skin));
        return this;
    }

    /// <summary>Out of the rest pose, in which a body would fall like a plank with its arms inside it.</summary>
    public Body Staggering()
    {
        foreach (var (bone, axis, degrees) in new[]
        {
            (HumanBone.LeftUpperArm, Vector3.UnitZ, -50), (HumanBone.RightUpperArm, Vector3.UnitZ, 44),
            (HumanBone.LeftThigh, Vector3.UnitZ, -5), (HumanBone.RightThigh, Vector3.UnitX, -12), (HumanBone.RightShin, Vector3.UnitX, 22),
        })
        {
            this[bone].Rotation = Quaternion.AngleAxis(degrees, axis) * this[bone].Rotation;
        }

        return this;
    }

    /// <summary>The face is painted, so its bones only mark the places.</summary>
    private Body ForSchool()
    {
        var head = this[HumanBone.Head];
        head.AddChild(Bones.Jaw, new Vector3(0, -0.01f, 0.03f));
        foreach (var (eye, brow, x) in new[] { (Bones.LeftEye, Bones.LeftBrow, -0.045f), (Bones.RightEye, Bones.RightBrow, 0.045f) })
        {
            head.AddChild(eye, new Vector3(x, 0.05f, 0.08f));
            head.AddChild(brow, new Vector3(x, 0.09f, 0.085f));
        }

        Belongings.AddPenAndChalk(this[HumanBone.RightHand]);
        return this;
    }
}
