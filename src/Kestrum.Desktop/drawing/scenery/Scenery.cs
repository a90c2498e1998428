using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kestrum.Desktop;

/// <summary>All that stands still, merged by material. Each view picks the clusters that it can see, near to far.</summary>
internal sealed class Scenery(Surfaces surfaces)
{
    /// <summary>
    /// The least part of the view, in steradians, that a triangle must cover to be worth drawing as an occluder.
    /// </summary>
    private const float LeastCover = 0.0003f;

    /// <summary>Room for the rounding in the test of what a wall covers, so that the shortcut before it is never wrong.</summary>
    private const float Rounding = 1.001f;

    private readonly Dictionary<MeshRenderer, SceneryPiece> pieces = [];
    private readonly List<MaterialBatch> batches = [];
    private readonly List<SceneryPiece> newcomers = [];
    private readonly List<Candidate> candidates = [];

    /// <summary>What the chosen clusters were chosen from; none once they are forgotten or the clusters change.</summary>
    private readonly List<(SceneryPiece Piece, float MinDrawDistance, float DrawDistance)> chosenFrom = [];

    private (Matrix4x4 ViewProjection, Vector3 Eye, float Near)? chosenAt;

    /// <summary>
    /// The driver's buffers of the scenery before, for the next to fill: a software driver spends on a large buffer most
    /// when it is made, and the same place built again needs buffers of the same sizes.
    /// </summary>
    private readonly List<GpuGeometry> spare = [];

    private Task<List<MaterialBatch>>? merging;

    /// <summary>
    /// Merges the static renderers that are new, and lists the running renderers that are not part of the scenery.
    /// </summary>
    public void Sort(List<SceneryPiece> standing, List<Renderer> loose)
    {
        standing.Clear();
        loose.Clear();
        foreach (Renderer renderer in Renderer.All)
        {
            if (renderer is not MeshRenderer mesh) loose.Add(renderer);
            else if (mesh.Mesh is null || mesh.Materials.Length == 0) continue;
            else if (mesh.IsStatic && PieceOf(mesh) is var piece && piece.IsCurrent()) standing.Add(piece);
            else loose.Add(renderer);
        }

        if (merging is not null) SendMerged(double.PositiveInfinity);
        if (newcomers.Count > 0) MergeNewcomers();
    }

    /// <summary>
    /// While a scene that has all its parts waits to start, merges its static renderers on another thread and hands the
    /// batches to the driver a few milliseconds a frame. The first drawing sends whatever is left.
    /// </summary>
    public void MergeAhead(double milliseconds)
    {
        if (merging is not null)
        {
            if (merging.IsCompleted) SendMerged(milliseconds);
            return;
        }

        foreach (Renderer renderer in Renderer.All)
            if (renderer is MeshRenderer { IsStatic: true, Mesh: not null, Materials.Length: > 0 } mesh) PieceOf(mesh);
        if (newcomers.Count == 0) return;
        SceneryPiece[] pieces = [.. newcomers];
        newcomers.Clear();
        merging = Task.Run(() => Merge(pieces));
    }

    /// <summary>Whether the scenery of a scene that waited to start is still being merged, or its batches sent.</summary>
    public bool IsMerging => merging is not null;

    /// <summary>Waits for the merging if need be, and sends its batches, for at most so long.</summary>
    private void SendMerged(double milliseconds)
    {
        long start = Stopwatch.GetTimestamp();
        foreach (MaterialBatch batch in merging!.Result)
        {
            batch.Send(spare, milliseconds - Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (!batch.IsSent) return;
        }

        batches.AddRange(merging.Result);
        merging = null;
        ForgetChosen();
        ForgetSpare();
    }

    /// <summary>
    /// Also fills the occlusion buffer, for what else is to be drawn. The last choice and the buffer stand while the view and
    /// what it chooses from are the same, as when the camera is still.
    /// </summary>
    public void Choose(List<SceneryPiece> standing, View view, float near, OcclusionBuffer occlusion)
    {
        if (IsChosen(standing, view, near)) return;
        ForgetChosen();
        occlusion.Begin(view.ViewProjection, near);
        foreach (SceneryPiece piece in standing)
        {
            if (!view.Shows(piece.Renderer, piece.Bounds) || Detail.IsSpeck(piece.Bounds, view.Eye)) continue;
            foreach (Cluster cluster in piece.Clusters)
                if (view.Touches(cluster.Bounds)) candidates.Add(new Candidate(cluster, view.DistanceTo(cluster.Bounds)));
        }

        CollectionsMarshal.AsSpan(candidates).Sort();
        foreach ((Cluster cluster, float nearest) in candidates)
        {
            if (occlusion.Hides(cluster.Bounds.Min, cluster.Bounds.Max)) continue;
            cluster.Batch.Choose(cluster);

            // A wall covers at most its area over its distance squared, and a cluster's walls come largest first.
            float leastArea = LeastCover * nearest * nearest / Rounding;
            foreach (ref readonly Occluder wall in cluster.Occluders.AsSpan())
            {
                if (wall.Area < leastArea) break;
                Vector3 toEye = view.Eye - (wall.A + wall.B + wall.C) / 3;
                float distance = toEye.Length();
                if (Vector3.Dot(wall.AreaNormal, toEye) > LeastCover * distance * distance * distance)
                    occlusion.Add(wall.A, wall.B, wall.C, wall.Outline);
            }
        }

        candidates.Clear();
        chosenAt = (view.ViewProjection, view.Eye, near);
        foreach (SceneryPiece piece in standing)
            chosenFrom.Add((piece, piece.Renderer.MinDrawDistance, piece.Renderer.DrawDistance));
    }

    /// <summary>Whether the chosen clusters are those of this view, from these pieces, at their draw distances.</summary>
    private bool IsChosen(List<SceneryPiece> standing, View view, float near)
    {
        if (chosenAt != (view.ViewProjection, view.Eye, near) || chosenFrom.Count != standing.Count) return false;
        for (int i = 0; i < standing.Count; i++)
        {
            (SceneryPiece piece, float nearest, float farthest) = chosenFrom[i];
            if (piece != standing[i] || nearest != piece.Renderer.MinDrawDistance || farthest != piece.Renderer.DrawDistance)
                return false;
        }

        return true;
    }

    public void ChooseShadowCasters(List<SceneryPiece> standing, View view, View fromSun)
    {
        ForgetChosen();
        foreach (SceneryPiece piece in standing)
        {
            if (!piece.Renderer.CastsShadow || !view.IsInRange(piece.Renderer, piece.Bounds) || !fromSun.Touches(piece.Bounds))
                continue;
            foreach (Cluster cluster in piece.Clusters)
                if (!cluster.IsIndoors && fromSun.Touches(cluster.Bounds)) cluster.Batch.Choose(cluster);
        }
    }

    /// <summary>The triangles of the solid scenery chosen.</summary>
    public int ChosenTriangles()
    {
        int triangles = 0;
        foreach (MaterialBatch batch in batches)
            if (!Surfaces.IsBlended(batch.Material)) triangles += batch.ChosenIndices / 3;
        return triangles;
    }

    /// <summary>
    /// Draws the chosen batches, solid or blended. A software driver starts on a call's pixels only once they are handed over
    /// to it, so a view's solid scenery may be handed over halfway, to be shaded while this thread works through the rest.
    /// </summary>
    public void DrawChosen(bool blended, bool handOverHalfway = false)
    {
        int handOverIn = handOverHalfway ? ChosenTriangles() / 2 : int.MaxValue;
        foreach (MaterialBatch batch in batches)
            if (Surfaces.IsBlended(batch.Material) == blended) batch.DrawChosen(surfaces, ref handOverIn);
    }

    public void Clear()
    {
        foreach (MaterialBatch batch in batches)
            if (batch.GiveUpGeometry() is { } geometry) spare.Add(geometry);
        batches.Clear();
        ForgetChosen();
        pieces.Clear();
        newcomers.Clear();
        merging = null;
    }

    private void ForgetSpare()
    {
        spare.ForEach(geometry => geometry.Dispose());
        spare.Clear();
    }

    private SceneryPiece PieceOf(MeshRenderer renderer)
    {
        if (pieces.TryGetValue(renderer, out SceneryPiece? piece)) return piece;
        newcomers.Add(piece = pieces[renderer] = new SceneryPiece(renderer));
        return piece;
    }

    private void MergeNewcomers()
    {
        List<MaterialBatch> merged = Merge(newcomers);
        merged.ForEach(batch => batch.Send(spare));
        batches.AddRange(merged);
        ForgetChosen();
        ForgetSpare();
        newcomers.Clear();
    }

    private static List<MaterialBatch> Merge(IReadOnlyList<SceneryPiece> newcomers)
    {
        FlatEdges.Find(newcomers);
        IEnumerable<WorldPart> parts =
            from piece in newcomers.AsParallel().AsOrdered()
            from subMesh in piece.Renderer.Mesh!.SubMeshes.Index()
            where subMesh.Item.Length > 0
            select new WorldPart(piece, subMesh.Index);

        WorldPart[] made = parts.ToArray();
        foreach (SceneryPiece piece in newcomers) piece.Edges = null;

        // Water first, so that a window is blended over the sea behind it.
        return
        [
            .. from part in made
            group part by part.Material into same
            orderby same.Key.Shader != Shaders.Water
            select new MaterialBatch(same.Key, [.. same]),
        ];
    }

    private void ForgetChosen()
    {
        foreach (MaterialBatch batch in batches) batch.ForgetChosen();
        chosenAt = null;
        chosenFrom.Clear();
    }

    private readonly record struct Candidate(Cluster Cluster, float Distance) : IComparable<Candidate>
    {
        public int CompareTo(Candidate other) => Distance.CompareTo(other.Distance);
    }
}
