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

    /// <summary>Moving things that are left out of this camera's picture, such as the body that it looks out of.</summary>
    public Predicate<Renderer>? Overlooks { get; set; }

    /// <summary>When set, the view is drawn into this texture instead of the window.</summary>
    public Texture? Picture { get; init; }

    /// <summary>When set, the view is through this part of the near plane, in metres, whatever the field of view.</summary>
    public Rect? Window { get; set; }

    public float Aspect => Viewport.Width * Screen.Width / (Viewport.Height * Screen.Height);

    public View View => new(
        Node.Position,
        Node.Rotation,
        Window is { } window
            ? Matrix4x4.CreatePerspectiveOffCenterLeftHanded(window.Min.X, window.Max.X, window.Min.Y, window.Max.Y, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegToRad, Aspect, Near, Far));

    /// <summary>Where a point is drawn, in pixels from the window's lower left corner; z is how far ahead it lies.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        Vector4 clip = Vector4.Transform(point, View.ViewProjection);
        Vector2 inViewport = new Vector2(clip.X, clip.Y) / (2 * MathF.Max(MathF.Abs(clip.W), 1e-6f));
        return new Vector3((Viewport.Center + inViewport * Viewport.Size) * new Vector2(Screen.Width, Screen.Height), clip.W);
    }

    /// <summary>The direction in which the camera sees a pixel, counted from the window's lower left corner.</summary>
    public Vector3 DirectionThrough(Vector2 pixel)
    {
        Vector2 offCentre = (pixel / new Vector2(Screen.Width, Screen.Height) - Viewport.Center) / Viewport.Size * 2;
        float slope = MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
        return Node.Rotation * new Vector3(offCentre.X * slope * Aspect, offCentre.Y * slope, 1).Normalized;
    }

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);
}
