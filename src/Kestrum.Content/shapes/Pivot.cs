namespace Kestrum.Content;

/// <summary>
/// The rules hang things on parents by fixed offsets. Model a thing where it should end up, in the parent's space, inside
/// <c>using (mesh.At(Pivot.Undo(offset...)))</c>: the offset then cancels, and nothing is tuned by eye twice.
/// </summary>
public static class Pivot
{
    public static Matrix4x4 Matrix(Vector3 position, Vector3 euler, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(euler)) * Matrix4x4.CreateTranslation(position);

    public static Matrix4x4 Undo(Vector3 position, Vector3 euler = default, float scale = 1) => Undo(position, euler, new Vector3(scale));

    public static Matrix4x4 Undo(Vector3 position, Vector3 euler, Vector3 scale)
    {
        Matrix4x4.Invert(Matrix(position, euler, scale), out Matrix4x4 inverse);
        return inverse;
    }
}
