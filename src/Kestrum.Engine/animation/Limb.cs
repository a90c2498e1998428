namespace Kestrum.Engine;

/// <summary>Two bones joined by a hinge, hanging straight down at rest: a leg folds backward, an arm forward.</summary>
public readonly record struct Limb(float UpperLength, float LowerLength, bool FoldsForward)
{
    /// <summary>
    /// The turn of the upper bone (in the space of the arguments) and of the lower bone (relative to it) that bring the limb's
    /// end as near as it gets to <paramref name="toTarget"/>, with the knee or elbow pointing toward <paramref name="pole"/>.
    /// </summary>
    public (Quaternion Upper, Quaternion Lower) Reach(Vector3 toTarget, Vector3 pole)
    {
        var along = Unit(toTarget, -Vector3.UnitY);
        var distance = Math.Clamp(toTarget.Length(), MathF.Abs(UpperLength - LowerLength) + 0.02f, UpperLength + LowerLength);
        var outward = Unit(pole - along * Vector3.Dot(pole, along), Vector3.Cross(along, Vector3.UnitX));
        var front = FoldsForward ? -outward : outward;
        var side = Vector3.Cross(-along, front);
        var straight = Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            side.X, side.Y, side.Z, 0, -along.X, -along.Y, -along.Z, 0, front.X, front.Y, front.Z, 0, 0, 0, 0, 1));

        var sign = FoldsForward ? -1 : 1;
        var atRoot = AngleBetween(UpperLength, distance, LowerLength);
        var atHinge = MathF.PI - AngleBetween(UpperLength, LowerLength, distance);
        return (Quaternion.Normalize(straight * Hinge(-sign * atRoot)), Hinge(sign * atHinge));
    }

    private static Quaternion Hinge(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians);

    private static float AngleBetween(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1));

    private static Vector3 Unit(Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() > 1e-8f ? Vector3.Normalize(vector) : fallback;
}
