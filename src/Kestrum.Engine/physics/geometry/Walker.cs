using System.Runtime.InteropServices;

namespace Kestrum.Engine;

/// <summary>One move of an upright capsule among obstacles. Only one is under way at a time.</summary>
internal struct Walker
{
    /// <summary>The gap kept to everything, so that a ray from the feet starts in the open.</summary>
    public const float Skin = 0.01f;

    private const int MaxSlides = 4;
    private const int MaxStrides = 12;
    private const float LongestStride = 0.16f;
    private const float Negligible = 1e-5f;

    /// <summary>An edge holds the capsule up only where it is at least this far under its round foot.</summary>
    private const float LeastEdgeSupport = 0.02f;

    private static readonly List<(Convex Shape, bool Yields)> Obstacles = [];

    private readonly float stepHeight;
    private readonly float leastLevel;

    public Walker(Convex capsule, float stepHeight, float leastLevel)
    {
        (Capsule, this.stepHeight, this.leastLevel) = (capsule, stepHeight, leastLevel);
        Obstacles.Clear();
    }

    public Convex Capsule { get; private set; }

    private readonly float Foot => Capsule.Center.Y - Capsule.A.Y - Capsule.Radius;

    /// <summary>An obstacle that yields blocks the way but never pushes: it may be a person walking through us.</summary>
    public readonly void AddObstacle(in Convex shape, bool yields) => Obstacles.Add((shape, yields));

    /// <summary>Gets out of whatever the capsule was put into, or what has moved into it.</summary>
    public void Free()
    {
        var pushed = true;
        for (var round = 0; pushed && round < MaxSlides; round++)
        {
            pushed = false;
            foreach (ref var obstacle in CollectionsMarshal.AsSpan(Obstacles))
            {
                if (!obstacle.Yields && Capsule.GapTo(obstacle.Shape) is { Distance: < -Skin / 4 } gap)
                {
                    Capsule = Capsule.Moved(gap.Normal * -gap.Distance);
                    pushed = true;
                }
            }
        }
    }

    /// <summary>Walks level motion in strides no longer than a stair's tread.</summary>
    public void Walk(Vector3 motion)
    {
        int strides = Math.Min((int)(motion.Length() / LongestStride) + 1, MaxStrides);
        for (int i = 0; i < strides; i++) Stride(motion / strides);
    }

    private void Stride(Vector3 motion)
    {
        var (start, startFoot) = (Capsule, Foot);
        if (!Slide(motion)) return;
        var slid = Capsule;
        Capsule = start;
        Advance(Vector3.UnitY * stepHeight, out _, out _);
        Slide(motion);
        var drop = MathF.Max(Foot - startFoot, 0) + Skin;
        var stepped = !Advance(Vector3.UnitY * -drop, out var landing, out var level)
            || (Holds(landing, level) && landing.Point.Y - startFoot <= stepHeight + Skin);
        if (!stepped || Vector3.Dot(Capsule.Center - slid.Center, motion) <= Negligible * motion.Length()) Capsule = slid;
    }

    /// <summary>True when it ends on the ground. Hugging the ground follows it down steps instead of floating off them.</summary>
    public bool RiseOrFall(float rise, bool hugGround)
    {
        var motion = Vector3.UnitY * rise;
        for (var i = 0; i < MaxSlides && motion.LengthSquared() > Negligible * Negligible; i++)
        {
            var from = Capsule.Center;
            if (!Advance(motion, out var hit, out var level)) break;
            if (rise > 0 || Holds(hit, level)) return rise < 0;
            motion -= Capsule.Center - from;
            motion -= hit.Normal * Vector3.Dot(motion, hit.Normal);
        }

        return rise < 0 && hugGround && StepDown();
    }

    private bool StepDown()
    {
        var start = Capsule;
        if (Advance(Vector3.UnitY * -stepHeight, out var hit, out var level) && Holds(hit, level)) return true;
        Capsule = start;
        return false;
    }

    private readonly bool Holds(in Gap hit, float level) =>
        hit.Normal.Y >= leastLevel || (level >= leastLevel && hit.Normal.Y > LeastEdgeSupport);

    /// <summary>Moves sideways, up gentle ground and along anything steeper. True when something steep was in the way.</summary>
    private bool Slide(Vector3 motion)
    {
        var wish = motion;
        var blocked = false;
        for (var i = 0; i < MaxSlides && Vector3.Dot(motion, wish) > Negligible * Negligible; i++)
        {
            var from = Capsule.Center;
            if (!Advance(motion, out var hit, out _)) break;
            motion -= Capsule.Center - from;
            if (hit.Normal.Y >= leastLevel)
            {
                motion.Y -= Vector3.Dot(motion, hit.Normal) / hit.Normal.Y;
                continue;
            }

            blocked = true;
            var wall = hit.Normal with { Y = 0 };
            motion.Y = 0;
            motion -= wall.LengthSquared() > Negligible ? wall * (Vector3.Dot(motion, wall) / wall.LengthSquared()) : motion;
        }

        return blocked;
    }

    /// <summary>Moves in a straight line until something is met; true if something was.</summary>
    private bool Advance(Vector3 motion, out Gap hit, out float level)
    {
        var distance = motion.Length();
        var direction = motion / distance;
        var met = false;
        (hit, level) = (default, 0);
        if (distance < Negligible) return false;
        foreach (ref var obstacle in CollectionsMarshal.AsSpan(Obstacles))
        {
            if (Capsule.Sweep(obstacle.Shape, direction, distance, out var gap)
                && (!met || gap.Distance < distance || gap.Normal.Y > hit.Normal.Y))
            {
                (met, hit, distance, level) = (true, gap, gap.Distance, obstacle.Shape.LevelAt(gap.Point));
            }
        }

        Capsule = Capsule.Moved(direction * distance);
        return met;
    }
}
