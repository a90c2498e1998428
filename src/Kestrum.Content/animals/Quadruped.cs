namespace Kestrum.Content;

/// <summary>The skeleton and gaits of a four-legged animal, by its measures.</summary>
/// <param name="Hip">The top of the right front leg; the other three mirror it.</param>
public sealed record Quadruped(Vector3 Hip, Vector3 Neck, Vector3 Rump)
{
    public const int Body = 0, Head = 1, Tail = 2, FirstLeg = 3;

    /// <summary>Right front, left front, right hind, left hind.</summary>
    private static readonly Vector3[] Corners = [new(1, 1, 1), new(-1, 1, 1), new(1, 1, -1), new(-1, 1, -1)];

    public (int Parent, Vector3 Place)[] Joints =>
    [
        (Body, Vector3.Up * Hip.Y), (Body, Neck), (Body, Rump),
        .. Corners.SelectMany(
            (corner, leg) => new[] { (Body, Hip * corner), (FirstLeg + 2 * leg, (Hip * corner).WithY(Hip.Y / 2)) }),
    ];

    /// <summary>
    /// Draws the four legs, thinning from <paramref name="thigh"/> to <paramref name="shank"/>, and their feet.
    /// </summary>
    public void Legs(MeshBuilder mesh, float thigh, float shank, int coat, int foot)
    {
        foreach ((int leg, Vector3 corner) in Corners.Index())
        {
            int upper = FirstLeg + 2 * leg;
            Vector3 sole = (Hip * corner).Flat;
            mesh.Skin = point => BoneWeights.Between(upper, upper + 1, Maths.SmoothStep(Hip.Y * 0.6f, Hip.Y * 0.4f, point.Y));
            float top = corner.Z < 0 ? thigh * 1.2f : thigh;
            mesh.Paint(coat).Lathe(
                sole, 8, (shank, shank), (shank, Hip.Y * 0.35f), (shank * 1.2f, Hip.Y * 0.52f), (top * 0.85f, Hip.Y * 0.75f),
                (top, Hip.Y), (0, Hip.Y + top));
            mesh.Paint(foot).Ellipsoid(sole + new Vector3(0, shank, shank * 0.3f), new Vector3(1.2f, 1.1f, 1.5f) * shank, 8);
        }
    }

    /// <summary>A gait in which the legs, in the order of <see cref="Corners"/>, land at these points of the cycle.</summary>
    public Clip Gait(string name, float stride, float contact, float bound, float[] landings) => new(name, 1, (cycle, pose) =>
    {
        float wave = MathF.Sin(cycle * MathF.Tau), travel = stride * contact;
        float drop = Hip.Y - MathF.Sqrt(Hip.Y * Hip.Y - travel * travel / 4) * 0.99f;
        pose.RootShift = Vector3.Up * (-drop * 0.8f + Hip.Y * (0.015f * MathF.Sin(2 * cycle * MathF.Tau) + bound * 0.01f * wave));
        pose.Turns[Body] = Quaternion.Euler(bound * MathF.Cos(cycle * MathF.Tau), 0, wave * 1.5f);
        pose.Turns[Head] = Quaternion.Euler(4 + 3 * MathF.Sin(2 * cycle * MathF.Tau), 0, 0) * pose.Turns[Body].Inverted;
        pose.Turns[Tail] = Quaternion.Euler(bound * -5, 0, wave * 10);
        for (int leg = 0; leg < Corners.Length; leg++)
        {
            float t = Maths.Repeat(cycle - landings[leg], 1), swing = Maths.InverseLerp(contact, 1, t);
            float back = t < contact ? t / contact : 1 - Maths.SmoothStep(0, 1, swing);
            Plant(pose, leg, new Vector3(0, Hip.Y * 0.22f * MathF.Sin(swing * MathF.PI), travel * (0.5f - back)));
        }
    })
    { Loops = true, Stride = stride };

    /// <summary>Standing on the spot, with head and tail turned by Euler angles that follow the clip's progress.</summary>
    public Clip Stand(string name, float seconds, bool loops, Func<float, Vector3> head, Func<float, Vector3> tail) =>
        new(name, seconds, (t, pose) =>
    {
        pose.RootShift = Vector3.Down * Hip.Y * (0.015f + 0.008f * MathF.Sin(2 * t * MathF.Tau));
        (pose.Turns[Head], pose.Turns[Tail]) = (Quaternion.Euler(head(t)), Quaternion.Euler(tail(t)));
        for (int leg = 0; leg < Corners.Length; leg++) Plant(pose, leg, Vector3.Zero);
    })
        { Loops = loops };

    private void Plant(Pose pose, int leg, Vector3 step)
    {
        Vector3 top = Hip * Corners[leg], centre = Vector3.Up * Hip.Y;
        Vector3 toFoot = top.Flat + step - (centre + pose.RootShift + pose.Turns[Body] * (top - centre));
        bool hind = Corners[leg].Z < 0;
        (Quaternion upper, Quaternion lower) =
            new Limb(Hip.Y / 2, Hip.Y / 2, hind).Reach(toFoot, hind ? Vector3.Back : Vector3.Forward);
        (pose.Turns[FirstLeg + 2 * leg], pose.Turns[FirstLeg + 2 * leg + 1]) = (pose.Turns[Body].Inverted * upper, lower);
    }
}
