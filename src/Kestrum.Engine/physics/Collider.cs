namespace Kestrum.Engine;

/// <summary>
/// A shape that follows its node. It belongs to the nearest <see cref="RigidBody"/> at or above that node, and its contacts
/// are told to the components of both nodes. The colliders of one person, item or vehicle never meet each other.
/// </summary>
public abstract class Collider : Component
{
    private readonly Action onMoved;
    private RigidBody? body;
    private Rig? rig;
    private bool queued;
    private bool needsReview;

    private protected Collider() => onMoved = Queue;

    /// <summary>A trigger stops nothing; it only reports what enters it.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The mask of <see cref="Layers"/> whose contacts this collider reports. The fewer, the cheaper.</summary>
    public int Senses { get; set; } = Layers.AllMask;

    public RigidBody? Body => Node.GetInParents<RigidBody>();

    internal Piece[] Pieces { get; private set; } = [];

    /// <summary>The node of the whole thing that this is part of; none for scenery.</summary>
    internal Node? Group { get; private set; }

    internal bool IsStatic => Group == null;

    /// <summary>Moved by the solver.</summary>
    internal bool IsLoose { get; private set; }

    /// <summary>An animated bone or a held thing: it can be hit, but it is in nobody's way.</summary>
    internal bool IsCarried { get; private set; }

    internal Listener? Listener { get; private set; }

    /// <summary>
    /// Left by a <see cref="Engine.Listener"/> as it looks or tells: which of its lists of touches last held this collider.
    /// </summary>
    internal long TouchMark, EarlierMark;

    internal virtual int PieceCount => 1;

    /// <summary>Has every collider at or below the node work out afresh what it belongs to and who hears it.</summary>
    internal static void ReviewAll(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i].OrNull() is Collider collider) collider.Review();
        foreach (Node child in node.ChildList) ReviewAll(child);
    }

    internal abstract Convex ShapeOf(int piece, in Matrix4x4 world);

    internal void CatchUp()
    {
        queued = false;
        if (needsReview)
        {
            needsReview = false;
            Leave();
            if (IsRunning) Join();
            ReviewListener();
        }
        if (!IsRunning || rig is not null) return;
        foreach (Piece piece in Pieces)
        {
            Solver.Evict(piece);
            piece.Refresh();
            Space.Place(piece);
        }
    }

    protected internal override void OnEnable() => Review();

    // Whatever is fired is swept from where it started, however many frames pass before the first step.
    protected internal override void OnStart()
    {
        Space.CatchUp();
        if (Listener is not null) Contacts.BeginPassage(Pieces[0]);
    }

    protected internal override void OnParentChanged() => Review();

    protected internal override void OnDisable() => Review();

    private protected static Vector3 ScaleOf(in Matrix4x4 world) => new(world.X.Length(), world.Y.Length(), world.Z.Length());

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        if (IsRunning) Review();
    }

    private void Review()
    {
        needsReview = true;
        Queue();
    }

    private void Queue()
    {
        if (!queued) Space.Queue(this);
        queued = true;
    }

    private void Leave()
    {
        Node.Moved -= onMoved;
        body.OrNull()?.Release(this);
        foreach (Piece piece in Pieces)
        {
            Solver.Evict(piece);
            Space.Remove(piece);
            rig?.Remove(piece);
        }
        (body, rig) = (null, null);
    }

    private void Join()
    {
        CharacterController? carrier = Node.GetInParents<CharacterController>();
        body = Body;
        Group = carrier != null ? carrier.Node : OutermostBody(Node);
        IsLoose = body != null && !body.IsKinematic && this is not CharacterController;
        IsCarried = body != null && body.IsKinematic && body.Node != Group && body.Node.IsWithin(Group!);
        if (Pieces.Length != PieceCount) Pieces = MakePieces();
        if (IsLoose && !IsTrigger) body!.Hold(this);
        rig = carrier == null || (IsLoose && body!.Node.IsWithin(carrier.Node)) ? null : carrier.OwnRig;

        // Scenery stays where casts for it look, also when it is a part of a vehicle.
        if (Node.Layer == Layers.Scenery) rig = null;
        if (rig is null) Node.Moved += onMoved;
        foreach (Piece piece in Pieces)
        {
            piece.LayerMask = 1 << Node.Layer;
            rig?.Add(piece);
        }
    }

    private Piece[] MakePieces()
    {
        var pieces = new Piece[PieceCount];
        for (int i = 0; i < pieces.Length; i++) pieces[i] = new Piece(this, i);
        return pieces;
    }

    private void ReviewListener()
    {
        Node? bodyNode = body == null || body.Node == Node ? null : body.Node;
        if (IsRunning && Pieces.Length == 1 && (Contacts.AreHeardOn(Node) || (bodyNode != null && Contacts.AreHeardOn(bodyNode))))
        {
            Listener ??= new Listener(this);
            Listener.BodyNode = bodyNode;
            Contacts.Listeners.Add(Listener);
        }
        else if (Listener is not null)
        {
            Contacts.Listeners.Remove(Listener);
            Listener = null;
        }
    }

    private static Node? OutermostBody(Node node) =>
        (node.Parent == null ? null : OutermostBody(node.Parent)).OrNull() ?? node.Get<RigidBody>()?.Node;
}
