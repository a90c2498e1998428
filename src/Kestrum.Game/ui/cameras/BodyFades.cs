namespace Kestrum;

/// <summary>
/// Fades whoever and whatever stands between the lens and the player, so that the view goes through them instead of
/// filling with the back of a head or a door; and fades the player too while the lens is pressed against them.
/// </summary>
public sealed class BodyFades
{
    /// <summary>How near a body's axis may come to the line of sight: half a body's width and the lens' own room.</summary>
    private const float BodyReach = 0.32f;

    /// <summary>The part of the line of sight by the look point that lies inside the player's own head.</summary>
    private const float OwnHead = 0.25f;

    private const float Faded = 0.7f, Rate = 4;

    /// <summary>
    /// A body in the way that is nearer the lens fills more of the picture, and fades further: from the first distance in,
    /// until, at the second, the lens is all but inside it and it is not drawn at all.
    /// </summary>
    private const float NearFaded = 1, FadesMoreFrom = 2, FadesMostAt = 0.6f;
    private const float OwnFadeFrom = 0.6f, OwnFadeFully = 0.3f;

    /// <summary>The reach from its origin of the largest thing that fades: a bigger one is scenery that happens to move.</summary>
    private const float LargestThing = 8;

    private readonly Dictionary<Node, float> fades = [];
    private readonly List<Node> finished = [];

    /// <summary>Whether a character stands in the way of a line of sight from the lens to the look point.</summary>
    public static bool Blocks(Character body, Vector3 lens, Vector3 lookPoint)
    {
        if (body.playerHead == null || Vector3.Distance(lens, lookPoint) <= OwnHead) return false;
        Vector3 feet = body.Position + Vector3.Up * BodyReach, head = body.playerHead.Position;
        return Distance(lens, SightEnd(lens, lookPoint), feet, head) < BodyReach;
    }

    /// <summary>Whether a line crosses a box.</summary>
    public static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        (float enter, float leave) = (0f, 1f);
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis], way = to[axis] - from[axis];
            if (MathF.Abs(way) < 1e-6f)
            {
                if (start < box.Min[axis] || start > box.Max[axis]) return false;
                continue;
            }

            float a = (box.Min[axis] - start) / way, b = (box.Max[axis] - start) / way;
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            if (enter > leave) return false;
        }

        return true;
    }

    /// <summary>Whether some part of a thing, other than the one that holds the look point, hides the look point from the lens.</summary>
    public static bool Hides(Node thing, Vector3 lens, Vector3 lookPoint) =>
        Vector3.Distance(lens, lookPoint) > OwnHead && AnyPartHides(thing, lens, SightEnd(lens, lookPoint), lookPoint);

    public void Update(Vector3 lens, Vector3 lookPoint, Character player)
    {
        foreach (Character? body in Main.chcc)
        {
            if (body == null || body == player || body.Node.IsWithin(player.Node) || !body.Node.IsActiveInScene) continue;
            Step(body.Node, !body.isExit && Blocks(body, lens, lookPoint) ? FadeOf(body, lens) : 0);
        }

        FadeThings(lens, SightEnd(lens, lookPoint), lookPoint);
        Step(player.Node, Faded * Maths.InverseLerp(OwnFadeFrom, OwnFadeFully, Vector3.Distance(lens, lookPoint)));
        foreach (Node gone in finished) fades.Remove(gone);
        finished.Clear();
    }

    private static float FadeOf(Character body, Vector3 lens)
    {
        float near = Distance(lens, lens, body.Position, body.playerHead!.Position);
        return Maths.Lerp(Faded, NearFaded, Maths.InverseLerp(FadesMoreFrom, FadesMostAt, near));
    }

    /// <summary>Everything is drawn whole again, as when the camera gives up the view.</summary>
    public void Clear()
    {
        foreach (Node body in fades.Keys)
            if (body != null) Apply(body, 0);
        fades.Clear();
        foreach (MeshRenderer part in MeshRenderer.AllMoving) part.Fade = 0;
    }

    private static Vector3 SightEnd(Vector3 lens, Vector3 lookPoint) =>
        Vector3.Distance(lens, lookPoint) > OwnHead ? lookPoint + (lens - lookPoint).Normalized * OwnHead : lens;

    private void Step(Node body, float wanted)
    {
        float now = fades.GetValueOrDefault(body);
        if (now == 0 && wanted == 0) return;
        now = Maths.MoveTowards(now, wanted, Rate * Time.Delta);
        fades[body] = now;
        Apply(body, now);
        if (now == 0) finished.Add(body);
    }

    private static void Apply(Node node, float fade)
    {
        foreach (Component component in node.Components)
            if (component is MeshRenderer renderer) renderer.Fade = fade;
        foreach (Node child in node.Children) Apply(child, fade);
    }

    /// <summary>
    /// Fades each loose thing near the line of sight that lies across it, a part at a time: a door, a cart, a parked car, the
    /// spare wheel of the player's own. A part that holds the look point, such as the seat of a ride, stays whole. People
    /// fade whole, above.
    /// </summary>
    private static void FadeThings(Vector3 lens, Vector3 sightEnd, Vector3 lookPoint)
    {
        foreach (MeshRenderer part in MeshRenderer.AllMoving)
        {
            if (part.Mesh is not { } mesh) continue;
            bool inTheWay = MayReach(part, mesh, lens, sightEnd) && Hides(part, lens, sightEnd, lookPoint);
            if ((!inTheWay && part.Fade == 0) || part.Node.GetInParents<Character>() != null) continue;
            part.Fade = Maths.MoveTowards(part.Fade, inTheWay ? Faded : 0, Rate * Time.Delta);
        }
    }

    /// <summary>Whether the ball round a part's box comes near enough to the line of sight for the box to cross it.</summary>
    private static bool MayReach(MeshRenderer part, Mesh mesh, Vector3 lens, Vector3 sightEnd)
    {
        Vector3 scale = part.Node.WorldScale, corner = Vector3.Max(Vector3.Abs(mesh.Bounds.Min), Vector3.Abs(mesh.Bounds.Max));
        float radius = corner.Length() * MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        return radius < LargestThing && Distance(lens, sightEnd, part.Node.Position, part.Node.Position) < radius;
    }

    private static bool AnyPartHides(Node node, Vector3 lens, Vector3 sightEnd, Vector3 lookPoint)
    {
        foreach (Component component in node.Components)
            if (component is MeshRenderer part && Hides(part, lens, sightEnd, lookPoint)) return true;
        foreach (Node child in node.Children)
            if (child.IsActiveInScene && child.Get<Character>() == null && AnyPartHides(child, lens, sightEnd, lookPoint)) return true;
        return false;
    }

    /// <summary>Whether a part's own box lies across the line of sight, without holding the look point.</summary>
    private static bool Hides(MeshRenderer part, Vector3 lens, Vector3 sightEnd, Vector3 lookPoint)
    {
        if (!part.IsRunning || part.Mesh == null) return false;
        Bounds box = part.Mesh.Bounds;
        return !box.Contains(part.Node.ToLocal(lookPoint)) && Crosses(box, part.Node.ToLocal(lens), part.Node.ToLocal(sightEnd));
    }

    /// <summary>The shortest distance between two line segments.</summary>
    private static float Distance(Vector3 a0, Vector3 a1, Vector3 b0, Vector3 b1)
    {
        Vector3 u = a1 - a0, v = b1 - b0, w = a0 - b0;
        float uu = Vector3.Dot(u, u), uv = Vector3.Dot(u, v), vv = Vector3.Dot(v, v), uw = Vector3.Dot(u, w), vw = Vector3.Dot(v, w);
        float denominator = uu * vv - uv * uv;
        float s = denominator > 1e-6f ? Maths.Clamp01((uv * vw - vv * uw) / denominator) : 0;
        float t = vv > 1e-6f ? Maths.Clamp01((uv * s + vw) / vv) : 0;
        s = uu > 1e-6f ? Maths.Clamp01((uv * t - uw) / uu) : 0;
        return Vector3.Distance(a0 + u * s, b0 + v * t);
    }
}
