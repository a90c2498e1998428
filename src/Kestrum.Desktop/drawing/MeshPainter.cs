namespace Kestrum.Desktop;

/// <summary>Draws the meshes that move, one by one. A painter for another context shares the meshes that this one sent.</summary>
internal sealed unsafe class MeshPainter(Surfaces surfaces, MeshPainter? sharing = null)
{
    /// <summary>Beyond this an outline is thinner than a pixel, and not worth drawing a mesh twice.</summary>
    private const float OutlineReach = 22;

    private readonly GpuCache<Mesh, UploadedMesh> shared = sharing?.shared ?? new(static mesh => new UploadedMesh(mesh));
    private readonly GpuCache<MeshRenderer, OwnCopy> own = sharing?.own ?? new(static _ => new OwnCopy());
    private readonly Vector4[] rows = new Vector4[3 * GpuProgram.MaxBones];
    private readonly HashSet<GpuProgram> warmed = [];
    private bool hasWarmed;

    public static Material MaterialOf(MeshRenderer renderer, int subMesh) =>
        renderer.Materials[Math.Min(subMesh, renderer.Materials.Length - 1)];

    /// <summary>Draws either the blended sub-meshes or the others; depth alone draws no outlines, unless it is to be bare.</summary>
    public void Draw(in Sighting seen, bool blended, bool bare = false)
    {
        var renderer = (MeshRenderer)seen.Renderer;
        Mesh mesh = renderer.Mesh!.At(seen.Distance);
        bool mayOutline = !blended && (bare || surfaces.Pass != ShaderFeatures.Depth) && seen.Distance <= OutlineReach;

        // A shadow stays whole while its body fades.
        float opacity = surfaces.Pass == ShaderFeatures.Depth ? 1 : 1 - Maths.Clamp01(renderer.Fade);
        ShaderFeatures fading = opacity < 1 ? ShaderFeatures.Faded : ShaderFeatures.None;
        UploadedMesh? copy = null;
        ShaderFeatures skinning = default;
        int rowCount = 0;
        for (int subMesh = 0; subMesh < mesh.SubMeshes.Length; subMesh++)
        {
            Material material = MaterialOf(renderer, subMesh);
            if (Surfaces.IsBlended(material) != blended || mesh.SubMeshes[subMesh].Length == 0) continue;
            if (copy is null)
            {
                copy = CopyFor(renderer, mesh);
                skinning = renderer is SkinnedMeshRenderer { Bones.Length: > 0 } ? copy.Skinning : ShaderFeatures.None;
                rowCount = Place(renderer, mesh, skinning != ShaderFeatures.None);
            }

            surfaces.Use(material, skinning | fading).SetPlacement(rows.AsSpan(0, rowCount), seen.IsIndoors, opacity);
            copy.Draw(subMesh);
            if (fading == ShaderFeatures.None) WarmFadedTwin(material, skinning, copy, subMesh, rowCount);
            if (!mayOutline || !Surfaces.HasOutline(material)) continue;
            surfaces.Use(material, skinning | fading | ShaderFeatures.Hull)
                .SetPlacement(rows.AsSpan(0, rowCount), seen.IsIndoors, opacity);
            copy.Draw(subMesh);
            if (fading == ShaderFeatures.None) WarmFadedTwin(material, skinning | ShaderFeatures.Hull, copy, subMesh, rowCount);
        }

        Gl.FrontFace(Gl.Clockwise);
    }

    /// <summary>
    /// Sends what drawing the sighting needs now and works out where its bones are, so that drawing it, on any thread, sends
    /// nothing and changes nothing that another drawing reads. Gives its solid triangles, and how its copy is placed by bones.
    /// </summary>
    public (int Triangles, ShaderFeatures Skinning) Ready(in Sighting seen)
    {
        var renderer = (MeshRenderer)seen.Renderer;
        Mesh mesh = renderer.Mesh!.At(seen.Distance);
        int triangles = 0;
        for (int subMesh = 0; subMesh < mesh.SubMeshes.Length; subMesh++)
        {
            Material material = MaterialOf(renderer, subMesh);
            if (material.Texture is { } texture) surfaces.Freshen(texture);
            if (!Surfaces.IsBlended(material)) triangles += mesh.SubMeshes[subMesh].Length / 3;
        }

        UploadedMesh copy = CopyFor(renderer, mesh);
        _ = renderer.Node.WorldMatrix;
        if (renderer is not SkinnedMeshRenderer { Bones.Length: > 0 } skinned) return (triangles, ShaderFeatures.None);
        foreach (Node bone in skinned.Bones) _ = bone.WorldMatrix;
        return (triangles, copy.Skinning);
    }

    /// <summary>Sends the driver what drawing the renderer will need, at any distance, without drawing it.</summary>
    public void Prepare(MeshRenderer renderer) => MeetWays(renderer, send: true);

    /// <summary>Has the driver make ahead the code for every way of drawing the renderer, sending nothing yet.</summary>
    public void Expect(MeshRenderer renderer) => MeetWays(renderer, send: false);

    private void MeetWays(MeshRenderer renderer, bool send)
    {
        bool skinned = renderer is SkinnedMeshRenderer { Bones.Length: > 0 };
        for (Mesh? mesh = renderer.Mesh; mesh != null; mesh = mesh.Coarse)
        {
            if (send && !renderer.IsStatic) _ = shared[mesh];
            ShaderFeatures skinning = skinned && !renderer.IsStatic ? UploadedMesh.SkinningOf(mesh) : ShaderFeatures.None;
            for (int subMesh = 0; subMesh < mesh.SubMeshes.Length; subMesh++)
            {
                Material material = MaterialOf(renderer, subMesh);
                Meet(material, skinning, send);

                // A static one is drawn merged with the scenery, unless it moves.
                if (renderer.IsStatic)
                {
                    Meet(material, ShaderFeatures.Unmoved, send);
                    continue;
                }

                Meet(material, skinning | ShaderFeatures.Faded, send);
                if (Surfaces.IsBlended(material) || !Surfaces.HasOutline(material)) continue;
                Meet(material, skinning | ShaderFeatures.Hull, send);
                Meet(material, skinning | ShaderFeatures.Hull | ShaderFeatures.Faded, send);
            }

            if (mesh.Coarse == mesh) break;
        }
    }

    private void Meet(Material material, ShaderFeatures extra, bool send)
    {
        if (send) surfaces.Prepare(material, extra);
        else surfaces.Expect(material, extra);
    }

    /// <summary>Adds the pictures that drawing the renderer at any distance will need and that are yet to be painted.</summary>
    public void CollectUnpainted(MeshRenderer renderer, List<Texture> found)
    {
        for (Mesh? mesh = renderer.Mesh; mesh != null; mesh = mesh.Coarse)
        {
            for (int subMesh = 0; subMesh < mesh.SubMeshes.Length; subMesh++)
                surfaces.CollectUnpainted(MaterialOf(renderer, subMesh), found);
            if (mesh.Coarse == mesh) break;
        }
    }

    public void EndFrame()
    {
        hasWarmed = false;
        shared.EndFrame();
        own.EndFrame();
    }

    /// <summary>Lets go of the renderers, and with them of their scene.</summary>
    public void Clear() => own.Clear();

    private static bool IsDeformed(SkinnedMeshRenderer renderer, Mesh mesh)
    {
        for (int shape = 0; shape < mesh.BlendShapes.Length; shape++)
            if (renderer.GetBlendWeight(shape) != 0) return true;
        return false;
    }

    private UploadedMesh CopyFor(MeshRenderer renderer, Mesh mesh)
    {
        if (renderer is not SkinnedMeshRenderer skinned || !IsDeformed(skinned, mesh)) return shared[mesh];
        UploadedMesh copy = own[renderer].Of(mesh);
        copy.Deform(skinned);
        return copy;
    }

    /// <summary>
    /// A software driver makes the code of a program for the state that it draws in the first time it so draws, at tens of
    /// milliseconds. So the faded twin of what is drawn whole is drawn once in the same state beside it, into no pixels, one
    /// twin a frame, long before anything fades: a body that fades before the camera does not stop the game the first time.
    /// </summary>
    private void WarmFadedTwin(Material material, ShaderFeatures extra, UploadedMesh copy, int subMesh, int rowCount)
    {
        if (hasWarmed || surfaces.Pass == ShaderFeatures.Depth) return;
        if (!warmed.Add(surfaces.ProgramFor(material, extra | ShaderFeatures.Faded))) return;
        hasWarmed = true;
        using var uncounted = new DrawStats.Uncounted();
        surfaces.Use(material, extra | ShaderFeatures.Faded).SetPlacement(rows.AsSpan(0, rowCount), indoors: false, opacity: 0.5f);
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(0, 0, 0, 0);
        copy.Draw(subMesh);
        Gl.Disable(Gl.ScissorTest);
    }

    /// <summary>Fills the rows and returns their number. A mirrored mesh winds the other way.</summary>
    private int Place(MeshRenderer renderer, Mesh mesh, bool skinned)
    {
        Node[] bones = skinned ? ((SkinnedMeshRenderer)renderer).Bones : [];
        int count = skinned ? Math.Min(Math.Min(bones.Length, mesh.BindPoses.Length), GpuProgram.MaxBones) : 1;
        for (int i = 0; i < count; i++)
        {
            Matrix4x4 matrix = skinned ? mesh.BindPoses[i] * bones[i].WorldMatrix : renderer.Node.WorldMatrix;
            if (i == 0 && matrix.GetDeterminant() < 0) Gl.FrontFace(Gl.CounterClockwise);
            matrix = Matrix4x4.Transpose(matrix);
            (rows[3 * i], rows[3 * i + 1], rows[3 * i + 2]) = (matrix.X, matrix.Y, matrix.Z);
        }

        return 3 * count;
    }

    /// <summary>The copy that one renderer needs for itself while its blend shapes are in use.</summary>
    private sealed class OwnCopy : IDisposable
    {
        private UploadedMesh? copy;

        public UploadedMesh Of(Mesh mesh)
        {
            if (copy?.Source == mesh) return copy;
            Dispose();
            return copy = new UploadedMesh(mesh);
        }

        public void Dispose() => copy?.Dispose();
    }
}

/// <summary>A renderer that is to be drawn in this view, by the side context if it is beside. Sorts near to far.</summary>
internal readonly record struct Sighting(Renderer Renderer, float Distance, bool IsIndoors, bool IsBeside = false)
    : IComparable<Sighting>
{
    public int CompareTo(Sighting other) => Distance.CompareTo(other.Distance);
}
