namespace Kestrum.Engine;

public class MeshRenderer : Renderer
{
    private bool isStatic;

    /// <summary>All running mesh renderers that are not static, for what looks only at the things that move.</summary>
    public static LiveList<MeshRenderer> AllMoving { get; } = new();

    public Mesh? Mesh { get; set; }

    /// <summary>One for each sub-mesh; the last serves for any beyond it.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>A promise that it never moves or changes its mesh, so that the host may merge it with its neighbours.</summary>
    public bool IsStatic
    {
        get => isStatic;
        set
        {
            isStatic = value;
            if (IsRunning) KeepListed();
        }
    }

    public override Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Node.WorldMatrix);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        KeepListed();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        AllMoving.Remove(this);
    }

    private void KeepListed()
    {
        if (isStatic) AllMoving.Remove(this);
        else AllMoving.Add(this);
    }
}
