namespace Kestrum.Desktop;

/// <summary>A triangle big enough to hide things.</summary>
internal readonly record struct Occluder(Vector3 A, Vector3 B, Vector3 C, Vector3 AreaNormal)
{
    public float Area { get; } = AreaNormal.Length();
}

/// <summary>
/// Neighbouring triangles of one static renderer that are shown or skipped together: a run of a batch's indices.
/// </summary>
internal sealed record Cluster(int FirstIndex, int IndexCount, Bounds Bounds, bool IsIndoors, Occluder[] Occluders)
{
    public MaterialBatch Batch { get; init; } = null!;
}
