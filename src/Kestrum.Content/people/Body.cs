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
        skin = Node.AddChild(skinName)
            .Add(new SkinnedMeshRenderer { Mesh = dressing.Mesh, Materials = [.. dressing.Materials], Bones = bones });
        Node.Add(new GroundShadow { Body = skin });
    }

    public Node Node { get; }

    public SkinnedMeshRenderer Skin => skin;

    /// <summary>Where separate hair hangs, if it has any.</summary>
    public Node? Scalp { get; private set; }

    public Node this[HumanBone bone] => bones[(int)bone];

    public static Body Girl(string name, int model = PlayerModel.Brisel) =>
        new Body(name, Physique.OfGirl(model), Skeleton.School, Bones.GirlSkin, Wardrobe.Girl(model)).ForSchool();

    public static Body Boy(string name) =>
        new Body(name, Physique.Boy, Skeleton.School, Bones.BoySkin, Wardrobe.Boy()).ForSchool();

    public static Body Of(string name, Persona persona)
    {
        var skinName = persona.Skeleton == Skeleton.Zombie ? Bones.ZombieSkin : "Skin";
        var body = new Body(name, persona.Physique, persona.Skeleton, skinName, persona.Dressing);
        if (persona.Wig > 0)
            HairFit.Hang(persona.Wig, Wigs.Build(persona.Wig), body.Scalp = body.OnHead("Scalp"), body[HumanBone.Chest]);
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
        skin.Node.Add(new Turning(skin));
        return this;
    }

    /// <summary>Out of the rest pose, in which a body would fall like a plank with its arms inside it.</summary>
    public Body Staggering()
    {
        void Turn(HumanBone bone, float pitch, float roll) =>
            this[bone].Rotation = Quaternion.Euler(pitch, 0, roll) * this[bone].Rotation;
        Turn(HumanBone.LeftUpperArm, 0, -50);
        Turn(HumanBone.RightUpperArm, 0, 44);
        Turn(HumanBone.LeftThigh, 0, -5);
        Turn(HumanBone.RightThigh, -12, 0);
        Turn(HumanBone.RightShin, 22, 0);
        return this;
    }

    /// <summary>The face is painted, so its bones only mark the places.</summary>
    private Body ForSchool()
    {
        var head = this[HumanBone.Head];
        head.AddChild(Bones.Jaw, new Vector3(0, -0.01f, 0.03f));
        head.AddChild(Bones.LeftEye, new Vector3(-0.05f, 0.054f, 0.09f));
        head.AddChild(Bones.RightEye, new Vector3(0.05f, 0.054f, 0.09f));
        head.AddChild(Bones.LeftBrow, new Vector3(-0.05f, 0.1f, 0.095f));
        head.AddChild(Bones.RightBrow, new Vector3(0.05f, 0.1f, 0.095f));
        Belongings.AddPenAndChalk(this[HumanBone.RightHand]);
        return this;
    }
}
