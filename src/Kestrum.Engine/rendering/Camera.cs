namespace Kestrum.Engine;

/// <summary>Looks along its node's +z and fills a part of the window.</summary>
public sealed class Camera : Component
{
    /// <summary>All running cameras, in drawing order.</summary>
    public static LiveList<Camera> All { get; } = new();

    /// <summary>The first running camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in All)
                if (camera.IsMain) return camera;
            return null;
        }
    }

    public bool IsMain { get; init; } = true;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 900;

    /// <summary>The part of the window, 0..1 from the lower left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);
}
