namespace Kestrum.Engine;

public sealed partial class Animator
{
    private const float NearDistance = 25;
    private const int FarInterval = 2;
    private const int UnseenInterval = 8;
    private const float PaceSmoothing = 14;

    /// <summary>A move of more than this in one frame is a jump to another place, not a step.</summary>
    private const float LongestStep = 1.5f;

    private Armature? rig;
    private Ik? ik;
    private Pose pose = new(0);
    private Pose scratch = new(0);
    private Renderer? body;
    private Vector3 lastPosition;
    private float groundSpeed;
    private bool posed;
    private int turn;

    /// <summary>The goals of a figure bound as a human, to be set in <see cref="Component.OnIk"/>.</summary>
    public Ik Ik => ik ?? throw new InvalidOperationException($"{this} is not bound to a human rig");

    public Armature? Armature => rig;

    /// <summary>Posed every frame even when unseen: for a figure whose hands and feet matter to the rules.</summary>
    public bool AlwaysPosed { get; set; }

    /// <summary>Binds a person who stands in the rest pose that <see cref="HumanBone"/> describes.</summary>
    public void BindHuman(Func<HumanBone, Node> boneOf)
    {
        Armature human = new(Node, [.. HumanBones.All.Select(boneOf)], HumanBones.HipHeight);
        Bind(human);
        ik = new Ik(Node, human);
    }

    public void Bind(Armature bones)
    {
        (rig, pose, scratch) = (bones, new Pose(bones.BoneCount), new Pose(bones.BoneCount));
        foreach (LayerPlayer layer in layers) layer.Bind(bones.BoneCount);
    }

    protected internal override void OnCreate()
    {
        body = Node.GetInChildren<SkinnedMeshRenderer>();
        turn = Running.Count;
        layers[0].Stagger(turn * 0.382f % 1);
    }

    protected internal override void OnEnable()
    {
        Running.Add(this);
        rig?.Reassemble();
        (lastPosition, posed) = (Node.Position, false);
    }

    protected internal override void OnDisable() => Running.Remove(this);

    private void MeasurePace()
    {
        Vector3 position = Node.Position;
        float step = (position - lastPosition).Flat.Length();
        lastPosition = position;
        if (step < LongestStep && Time.Delta > 0)
            groundSpeed = Maths.Lerp(groundSpeed, step / Time.Delta, Math.Min(1, Time.Delta * PaceSmoothing));

        // Strides follow the ground covered, also against a wall, so that a planted foot stays where it was put.
        values[AnimatorGraph.Pace] = groundSpeed / ((rig?.Size ?? 1) * Node.WorldScale.Y);
    }

    private void PoseRig()
    {
        if (rig == null) return;
        if (ik != null)
        {
            ik.Clear();
            Node.Raise(static (component, _) => component.OnIk(), 0);
            ik.EaseBody();
        }
        if (!IsDue()) return;

        foreach (LayerPlayer layer in layers) layer.Apply(values, pose, scratch);
        Vector3 root = rig.RootPosition(pose, Node.WorldScale.Y);
        ik?.Solve(pose, ref root);
        rig.Show(pose, root);
    }

    private bool IsDue()
    {
        int interval = AlwaysPosed || body == null ? 1 : !body.IsVisible ? UnseenInterval : IsFar() ? FarInterval : 1;
        bool due = !posed || (Time.Frame + turn) % interval == 0;
        posed = true;
        return due;
    }

    private bool IsFar() => Camera.Main != null && Vector3.Distance(Camera.Main.Node.Position, lastPosition) > NearDistance;
}
