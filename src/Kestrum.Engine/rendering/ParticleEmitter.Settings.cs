namespace Kestrum.Engine;

/// <summary>A value drawn evenly from a range for each particle. A plain number converts to one.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);
}

public sealed partial class ParticleEmitter
{
    public bool PlaysOnStart { get; init; } = true;

    /// <summary>How long it emits after <see cref="Play"/>, in seconds, unless it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles made at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; set; } = 1000;

    /// <summary>The size of the box, centred on the node and turned with it, in which particles begin.</summary>
    public Vector3 Volume { get; set; }

    /// <summary>In the node's axes.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>How far a particle may stray from <see cref="Direction"/>, in degrees: 180 is every way.</summary>
    public float Spread { get; set; }

    public Between Speed { get; set; } = 1;

    public Between Lifetime { get; set; } = 1;

    /// <summary>In metres, whatever the node's scale.</summary>
    public Between Size { get; set; } = 0.1f;

    /// <summary>The size at the end of life, as a multiple of the first.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Degrees a second. A particle that spins also begins at any angle.</summary>
    public Between Spin { get; set; }

    /// <summary>In the world's axes: gravity, lift or wind.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, compounded.</summary>
    public float Drag { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the end of life. Without one, <see cref="Color"/> stays and fades out late.</summary>
    public Color? EndColor { get; set; }

    /// <summary>A soft dot when there is none.</summary>
    public Texture? Texture { get; set; }

    public BlendMode Blend { get; set; } = BlendMode.Transparent;

    /// <summary>Draws each particle as a streak over this many seconds of its flight.</summary>
    public float Stretch { get; set; }

    /// <summary>Particles are not drawn <see cref="Indoors"/>: for rain and snow.</summary>
    public bool StaysOutdoors { get; set; }

    /// <summary>The physics layers on which particles end, each telling the node's components what it hit.</summary>
    public int CollisionMask { get; set; }
}
