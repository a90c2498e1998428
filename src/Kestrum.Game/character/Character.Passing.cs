namespace Kestrum;

// Passing people on the way: a walker bends its stride round whoever stands or walks where the stride would end.
public sealed partial class Character
{
    /// <summary>How far, in degrees, a stride bends at most to pass someone.</summary>
    private const float PassingTurn = 60;

    /// <summary>
    /// The end of a stride from here, bent to pass on the side away from the first person it would end inside; the stride as it
    /// is where nobody is in the way, where the one in the way is whom this walker goes to, or where no bend is clear.
    /// </summary>
    private Vector3 PassRound(Vector3 end)
    {
        Vector3 step = end - Position;
        if (step.Flat.LengthSquared() < 1e-6f || InTheWay(end) is not { } other) return end;
        Vector3 ahead = step.Flat.Normalized, right = new(ahead.Z, 0, -ahead.X);

        // Away from the side the other stands on; one dead ahead is passed on the right, as people do.
        float side = Vector3.Dot(other.Position - Position, right) > 0.05f ? -1 : 1;
        foreach (float turn in (ReadOnlySpan<float>)[side * PassingTurn, -side * PassingTurn])
        {
            Vector3 bent = Quaternion.Euler(0, turn, 0) * step;
            if (CanShift(bent, walking: true, out Vector3 stop, out float share) && share > 0.9f && InTheWay(stop) == null)
                return stop;
        }
        return end;
    }

    private Character? InTheWay(Vector3 end)
    {
        foreach (Character? other in Main.chcc)
        {
            if (other == null || other == this || other.no == goalNo || other.isExit || !other.Node.IsActiveInScene
                || Holds(this, other))
            {
                continue;
            }
            Vector3 apart = end - other.Position;
            float spacing = other.IsSeated ? SeatedSpacing : BodySpacing;
            if (MathF.Abs(apart.Y) > SameLevel || apart.X * apart.X + apart.Z * apart.Z >= spacing * spacing) continue;
            if (Vector3.Dot((end - Position).Flat, (other.Position - Position).Flat) > 0) return other;
        }
        return null;
    }
}
