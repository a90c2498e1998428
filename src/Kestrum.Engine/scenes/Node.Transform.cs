namespace Kestrum.Engine;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // The world transform is worked out when it is read. A stale node has only stale descendants.
    private bool stale;

    // Whether a child may have been worked out since the children were last marked. Without one they are all stale, and a move
    // need not look at them.
    private bool freshChild;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private int poseVersion;

    /// <summary>Raised when the world transform changes, and then not again until <see cref="WorldMatrix"/> has been read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkMoved(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value; MarkMoved(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkMoved(); }
    }

    public Vector3 LocalEuler
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent == null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent == null ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get { Refresh(); return worldRotation; }
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>World Euler angles, each read as 0..360.</summary>
    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along the node's own axes; approximate under a parent that is stretched askew to them.</summary>
    public Vector3 WorldScale
    {
        get { Refresh(); return worldScale; }
    }

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get { Refresh(); return ref worldMatrix; }
    }

    /// <summary>Differs from its last reading whenever the world transform may have changed since.</summary>
    public int PoseVersion
    {
        get { Refresh(); return poseVersion; }
    }

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Moves along the node's own axes, in metres.</summary>
    public void MoveLocal(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(x, y, z));

    /// <summary>Swings the node about a world axis through a point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.AngleAxis(degrees, axis);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    /// <summary>Turns +z towards the point; does nothing when the node is on it.</summary>
    public void LookAt(Vector3 point)
    {
        Vector3 direction = (point - Position).Normalized;
        if (direction != Vector3.Zero) Rotation = Quaternion.LookRotation(direction);
    }

    private void SetWorldTransform(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        Vector3 own = scale / InheritedScale();
        LocalScale = own.IsValid ? own : scale;
    }

    /// <summary>How the parent stretches this node's axes.</summary>
    private Vector3 InheritedScale()
    {
        if (Parent == null) return Vector3.One;
        Vector3 scale = Parent.WorldScale;
        if (scale.X == scale.Y && scale.Y == scale.Z) return scale;
        return new Vector3(Along(Vector3.UnitX), Along(Vector3.UnitY), Along(Vector3.UnitZ));

        float Along(Vector3 axis)
        {
            Vector3 turned = localRotation * axis, share = turned * turned;
            return MathF.CopySign(Vector3.Dot(share, Vector3.Abs(scale)), Vector3.Dot(share, Vector3.CopySign(Vector3.One, scale)));
        }
    }

    private void MarkMoved()
    {
        if (stale) return;
        stale = true;
        Moved?.Invoke();
        if (!freshChild) return;
        freshChild = false;
        foreach (Node child in children) child.MarkMoved();
    }

    private void Refresh()
    {
        if (stale) Recompute();
    }

    private void Recompute()
    {
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One) local = Matrix4x4.CreateScale(localScale) * local;
        local.Translation = localPosition;
        worldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent == null ? localRotation : Parent.worldRotation * localRotation;
        worldScale = InheritedScale() * localScale;
        poseVersion++;
        stale = false;
        if (Parent != null) Parent.freshChild = true;
    }
}
