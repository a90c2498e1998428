namespace Kestrum;

// Passing people on the way: a walker bends its stride round whoever stands, walks or lies a little ahead of it.
public sealed partial class Character
{
    /// <summary>How far, in degrees, a stride bends at most to pass someone.</summary>
    private const float PassingTurn = 60;

    /// <summary>How far ahead a walker looks for someone in its way, in metres, when its stride is shorter.</summary>
    private const float LookAhead = 0.4f;

    /// <summary>
    /// The end of a stride from here, bent to pass on the side away from the first person just ahead; the stride as it is
    /// where nobody is in the way, where the one in the way is whom this walker goes to, or where no bend is clear. A body on
    /// the floor is passed as widely as one who stands, where there is room.
    /// </summary>
    private Vector3 PassRound(Vector3 end)
    {
        Vector3 step = end - Position;
        float stride = step.Flat.Length();
        if (stride < 1e-3f) return end;
        Vector3 ahead = step.Flat / stride, right = new(ahead.Z, 0, -ahead.X);
        if (InTheWay(Position + ahead * MathF.Max(stride, LookAhead)) is not { } other) return end;

        // Away from the side the other is on; one dead ahead is passed on the right, as people do.
        float side = Vector3.Dot(other.Position - Position, right) > 0.05f ? -1 : 1;
        foreach (float turn in (ReadOnlySpan<float>)[side * PassingTurn, -side * PassingTurn])
        {
            Vector3 bent = Quaternion.Euler(0, turn, 0) * step;
            if (CanShift(bent, walking: true, out Vector3 stop, out float share) && share > 0.9f && InTheWay(stop) == null)
                return stop;
        }
        return end;
    }

    private Character? InTheWay(Vector3 point)
    {
        foreach (Character? other in Main.chcc)
        {
            if (other == null || other == this || other.no == goalNo || other.isExit || !other.Node.IsActiveInScene
                || Holds(this, other))
            {
                continue;
            }
            Vector3 apart = point - other.Position;
            float spacing = other.isDead ? BodySpacing : SpacingFrom(this, other);
            if (MathF.Abs(apart.Y) > SameLevel || apart.X * apart.X + apart.Z * apart.Z >= spacing * spacing) continue;
            if (Vector3.Dot((point - Position).Flat, (other.Position - Position).Flat) > 0) return other;
        }
        return null;
    }
}
