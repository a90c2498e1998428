namespace Kestrum;

/// <summary>Lets a model's hair and collar swing behind its movements, outside its head and back.</summary>
public sealed class SpringSetup : Component
{
    public const string HeadBone = "3.joint_Head";
    public const string TorsoBone = "1.joint_Torso";

    /// <summary>The first bones of the strands that a model may have.</summary>
    public static readonly string[] Strands =
    [
        "98.joint_BackHair1", "58.joint_FrontHair1", "59.joint_FrontHair3", "59.joint_FrontHair1", "60.joint_FrontHair2",
        "61.joint_FrontHair3", "88.joint_BackHair1", "6.joint_eri",
    ];

    /// <summary>Scales every radius.</summary>
    public float radiusVolume = 1;

    /// <summary>The bones' own axis that runs along a strand.</summary>
    public Vector3 boneAxis = Vector3.Down;
    public Vector3 springForce = new(0, -0.001f, 0);
    public readonly List<SpringBone> sb = [];
    public readonly List<SpringCollider> sc = [];

    public static Node? FindDeep(Node self, string name) => Character.FindDeep2(self, name);

    public void setupSpringCollider(string bone, string colName, Vector3 pos, float radius)
    {
        if (FindDeep(Node, bone) is { } found) sc.Add(new SpringCollider(found.AddChild(colName, pos), radius));
    }

    /// <summary>Makes springs of a line of first children; the last of the line is only the tip.</summary>
    public void setupSpringBone(string root, float stiffnessForce, float dragForce)
    {
        for (Node? bone = FindDeep(Node, root); bone != null && bone.Children.Count > 0; bone = bone.Children[0])
            sb.Add(new SpringBone(this, bone) { stiffnessForce = stiffnessForce, dragForce = dragForce });
    }

    protected override void OnStart()
    {
        setupSpringCollider(HeadBone, "HeadCollider", new Vector3(0, 0.12f, 0), 0.1f);
        setupSpringCollider(TorsoBone, "BodyCollider", new Vector3(0, 0.15f, -0.03f), 0.08f);
        foreach (string strand in Strands) setupSpringBone(strand, 0.1f, 0.1f);
    }

    protected override void OnLateFrame()
    {
        foreach (SpringBone bone in sb) bone.UpdateSpring(sc);
    }

    /// <summary>A sphere about a node.</summary>
    public sealed record SpringCollider(Node collider, float radius);

    /// <summary>A bone that points at a simulated tip.</summary>
    public sealed class SpringBone(SpringSetup owner, Node trs)
    {
        public readonly string name = trs.Name;
        public float radius = 0.02f;
        public float stiffnessForce = 0.2f;

        /// <summary>The share of the tip's velocity that each step takes.</summary>
        public float dragForce = 0.1f;
        public Vector3 currTipPos = trs.Children[0].Position, prevTipPos = trs.Children[0].Position;
        public readonly float springLength = Vector3.Distance(trs.Position, trs.Children[0].Position);
        private readonly Quaternion localRotation = trs.LocalRotation;

        public void UpdateSpring(List<SpringCollider> sc)
        {
            trs.LocalRotation = localRotation;
            Vector3 root = trs.Position, rest = (trs.ToWorld(owner.boneAxis) - root).Normalized;
            Vector3 tip = currTipPos + (currTipPos - prevTipPos) * (1 - dragForce) + rest * stiffnessForce + owner.springForce;
            tip = root + (tip - root).Normalized * springLength;
            foreach (SpringCollider sphere in sc)
            {
                float reach = (radius + sphere.radius) * owner.radiusVolume;
                Vector3 centre = sphere.collider.Position;
                if (Vector3.Distance(tip, centre) > reach) continue;
                tip = centre + (tip - centre).Normalized * reach;
                tip = root + (tip - root).Normalized * springLength;
            }
            (prevTipPos, currTipPos) = (currTipPos, tip);
            // Turned in the parent's space, which may be mirrored: a wig that is worn reversed swings as it looks.
            Vector3 axis = localRotation * owner.boneAxis;
            Vector3 toward = trs.Parent == null ? tip - root : trs.Parent.ToLocal(tip) - trs.LocalPosition;
            trs.LocalRotation = Quaternion.Normalize(Quaternion.FromTo(axis, toward) * localRotation);
        }
    }
}
