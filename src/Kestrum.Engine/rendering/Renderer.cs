namespace Kestrum.Engine;

/// <summary>Something that the host draws while it is running.</summary>
public abstract class Renderer : Component
{
    /// <summary>All running renderers.</summary>
    public static LiveList<Renderer> All { get; } = new();

    /// <summary>Not drawn when its bounds are farther than this from the camera.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Not drawn when its bounds are nearer than this: for the coarse stand-in of something with a draw distance.
    /// </summary>
    public float MinDrawDistance { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// How far it is faded out, 0..1, for a thing that moves: what it leaves of its surface is drawn as a fine mesh of dots,
    /// with the view behind it showing through the gaps. Its shadow stays whole.
    /// </summary>
    public float Fade { get; set; }

    public abstract Bounds WorldBounds { get; }

    /// <summary>Whether a camera had it in view at the end of the last frame.</summary>
    public bool IsVisible => IsRunning && Visibility.Shows(this);

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);
}
