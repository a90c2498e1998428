namespace Kestrum.Engine;

/// <summary>The scene's one directional light. It shines along its node's +z.</summary>
public sealed class Sun : Component
{
    public static Sun? Current { get; private set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public bool CastsShadows { get; set; }

    protected internal override void OnEnable() => Current = this;

    protected internal override void OnDisable()
    {
        if (Current == this) Current = null;
    }
}
