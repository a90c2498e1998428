namespace Kestrum.Desktop;

/// <summary>
/// A triangle big enough to hide things. Its outline has a bit for each edge, from A to B, B to C and C to A, where the
/// surface ends rather than going on in the same plane.
/// </summary>
internal readonly record struct Occluder(Vector3 A, Vector3 B, Vector3 C, Vector3 AreaNormal, int Outline)
{
    public const int WholeOutline = 0b111;

    public float Area { get; } = AreaNormal.Length();
}

/// <summary>
/// Neighbouring triangles of one static renderer that are shown or skipped together: a run of a batch's indices.
/// </summary>
internal sealed record Cluster(int FirstIndex, int IndexCount, Bounds Bounds, bool IsIndoors, Occluder[] Occluders)
{
    public MaterialBatch Batch { get; init; } = null!;
}
