/*
 * Each late frame Emit adds the particles that are due, then Move ages and moves them all, drops
 * the finished ones and rebuilds the bounds. Positions and velocities are in world space, so
 * moving the node affects only particles yet to be made. Play and Stop switch emission alone,
 * while Clear empties the list. The emitters share one random sequence, which starts again when a
 * scene is unloaded.
 */
using System.Runtime.InteropServices;

namespace Kestrum.Engine;

public struct Particle
{
    public Vector3 Position, Velocity;
    public float Age, Lifetime, Size, Angle, Spin;
}

/// <summary>Throws out unlit sprites that fly on their own through the world. Switching it off wipes them.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    private const float FadeBegins = 0.6f;

    /// <summary>Not <see cref="Rng"/>: an effect must not change what the rules draw.</summary>
    private static Random chance = new(0);

    private readonly List<Particle> particles = [];
    private Bounds bounds;
    /// <summary>
    /// Seconds since Play, and particles due but not yet made, including a fraction carried between
    /// frames.
    /// </summary>
    private float elapsed, owed;

    static ParticleEmitter() => Scene.Unloaded += static () => chance = new Random(0);

    /// <summary>Whether it is emitting. Particles already in flight live on when it is not.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// A view of the list's own storage, so take it afresh after particles are added or removed.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public override Bounds WorldBounds => bounds;

    /// <summary>Does nothing while it is playing already.</summary>
    public void Play()
    {
        // The burst is only owed here; the next Emit makes it.
        if (!IsPlaying) (IsPlaying, elapsed, owed) = (true, 0, Burst);
    }

    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    public float SizeOf(in Particle particle)
    {
        float left = 1 - particle.Age / particle.Lifetime;
        // Squaring makes the size change fastest at first: with Growth 3, half way through life it
        // is already 2.5 times the first size.
        return particle.Size * Maths.Lerp(Growth, 1, left * left);
    }

    public Color ColorOf(in Particle particle)
    {
        float life = particle.Age / particle.Lifetime;
        // Without an end colour, a particle at 0.8 of its life has half its alpha.
        return EndColor is { } end
            ? Color.Lerp(Color, end, life)
            : Color.WithAlpha(Color.A * Maths.InverseLerp(1, FadeBegins, life));
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnStart) Play();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        if (IsPlaying) Emit();
        if (particles.Count > 0) Move();
    }

    private static float Draw(Between range) => float.Lerp(range.Min, range.Max, chance.NextSingle());

    private void Emit()
    {
        // At Rate 50, a frame of 0.03 seconds owes 1.5: one is made and 0.5 carried over.
        // Particles beyond MaxParticles are dropped, not postponed.
        for (owed += Rate * Time.Delta; owed >= 1; owed--)
            if (particles.Count < MaxParticles) particles.Add(NewParticle());
        elapsed += Time.Delta;
        // Checked after emitting, so even a Duration of 0 lets the burst out.
        if (!Loop && elapsed >= Duration) Stop();
    }

    private Particle NewParticle()
    {
        var side = new Between(-0.5f, 0.5f);
        // An even draw of the cosine spreads headings evenly over the cone, without crowding its
        // axis. Max keeps rounding from giving the root of a negative number.
        float ahead = Draw(new Between(Maths.Cos(Spread), 1)), aside = MathF.Sqrt(MathF.Max(1 - ahead * ahead, 0));
        float around = Draw(new Between(0, 360));
        Vector3 heading = Quaternion.FromTo(Vector3.UnitZ, Direction) * new Vector3(
            Maths.Cos(around) * aside, Maths.Sin(around) * aside, ahead);
        return new Particle
        {
            Position = Node.Position + Node.Rotation * (new Vector3(Draw(side), Draw(side), Draw(side)) * Volume),
            Velocity = Node.Rotation * heading * Draw(Speed),
            Lifetime = Draw(Lifetime),
            Size = Draw(Size),
            Spin = Draw(Spin),
            Angle = Spin == default ? 0 : Draw(new Between(0, 360)),
        };
    }

    private void Move()
    {
        // Exponential, so the loss does not depend on the frame rate: Drag 1 leaves about 0.37 of
        // the speed after a second.
        float seconds = Time.Delta, kept = MathF.Exp(-Drag * seconds);
        bounds = new Bounds(particles[0].Position, particles[0].Position);

        // A collision callback may stop or wipe the emitter, so the list is asked afresh each time round.
        for (int i = 0; i < particles.Count;)
        {
            // A copy of the struct, which must be written back to survive.
            Particle particle = particles[i];
            Vector3 from = particle.Position;
            particle.Velocity = (particle.Velocity + Acceleration * seconds) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
            // Tests the whole step, so that a fast particle cannot skip through something thin.
            Node? struck = FirstStruck(from, particle.Position);
            if (particle.Age < particle.Lifetime && struck == null)
            {
                particles[i++] = particle;
                bounds = bounds.Including(particle.Position);
                continue;
            }

            // The last particle fills the gap, and i stays put so that it gets its turn. Removal
            // comes before the callback, which may clear the list.
            particles[i] = particles[^1];
            particles.RemoveAt(particles.Count - 1);
            if (struck != null) Node.Raise(static (component, other) => component.OnParticleCollision(other), struck);
        }

        bounds = bounds.Expanded(Size.Max * MathF.Max(Growth, 1) + Speed.Max * Stretch);
    }

    private Node? FirstStruck(Vector3 from, Vector3 to) =>
        CollisionMask != 0 && Physics.CastLine(from, to, CollisionMask, out RayHit hit) ? hit.Node : null;
}
