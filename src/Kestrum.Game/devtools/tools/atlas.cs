/*
 * Pack waits, has the packer fill one square texture of 2048 pixels a side, then lets
 * ApplyUVAndMaterial move each group's texture coordinates into its rectangle and swap its
 * materials.
 */
namespace Kestrum;

/// <summary>After three seconds, packs a character's four textures into one and moves its meshes over to it.</summary>
public sealed class atlas : Component
{
    private const int Side = 2048, Padding = 2;

    public required Texture FaceTex, HairTex, SkinTex, ClothTex;
    public required Material AtlasMaterial;
    public required SkinnedMeshRenderer[] FaceMeshs, HairMeshs, SkinMeshs, ClothMeshs;
    public Texture? AtlasTex;
    public Rect[] Rects = [];

    public static void ApplyUVAndMaterial(SkinnedMeshRenderer[] meshs, Rect rect, Material atlasMaterial)
    {
        foreach (SkinnedMeshRenderer skin in meshs)
        {
            Mesh mesh = skin.Mesh!;
            // A copy takes the new coordinates, so others that use the same mesh keep theirs. With
            // Min (0.5, 0) and Size (0.5, 0.5), uv (1, 1) becomes (1, 0.5).
            skin.Mesh = mesh.Copy(uvs: [.. mesh.Uvs.Select(uv => rect.Min + uv * rect.Size)]);
            skin.Materials = [.. mesh.SubMeshes.Select(_ => atlasMaterial)];
        }
    }

    protected override void OnStart() => StartRoutine(Pack());

    private Routine Pack()
    {
        AtlasTex = new Texture(Side, Side, () => new byte[Side * Side * 4]);
        yield return Wait.Seconds(3);
        Rects = TexturePacker.Pack(AtlasTex, [FaceTex, HairTex, SkinTex, ClothTex], Padding);
        AtlasMaterial.Texture = AtlasTex;
        // Zip pairs by position, so the groups must stand in the same order as the textures given
        // to the packer.
        foreach (var (meshes, rect) in new[] { FaceMeshs, HairMeshs, SkinMeshs, ClothMeshs }.Zip(Rects))
            ApplyUVAndMaterial(meshes, rect, AtlasMaterial);
    }
}
