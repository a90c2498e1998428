namespace Kestrum;

// The meshes and materials that the cast is dressed from. The scene fills them in.
public sealed partial class Main
{
    /// <summary>The girls' bodies by <see cref="Outfits.MeshOf"/>, for the first and the second body model.</summary>
    public IReadOnlyList<Mesh> humanoidMeshes = [], humanoidMeshes2 = [];

    /// <summary>The girls' materials by costume and by eye colour.</summary>
    public Material[] costuneMaterials = [], faceMaterials = [];

    /// <summary>
    /// By hair colour. Naka is the inner layer; which style takes which table is up to <see cref="setupHair"/>.
    /// </summary>
    public Material[] hairMaterials = [], NakahairMaterials = [], hair01 = [], hair02 = [];

    /// <summary>The boys' bodies by costume. Their hair is part of them.</summary>
    public IReadOnlyList<Mesh> maleMesh = [];

    /// <summary>The boys' materials by costume and by hair colour.</summary>
    public Material[] maleCos = [], maleHairFace = [];

    /// <summary>The school uniform for distance, with the face in slot 0, and that face.</summary>
    public Mesh LODMESH_L = null!;
    public Material LODFaceMat = null!;

    public Material[] armBands = [];

    /// <summary>The materials are shared, so this reaches everybody at once.</summary>
    public void setOutline()
    {
        Shade(Shaders.ToonOutline, hairMaterials, NakahairMaterials, hair01, hair02, costuneMaterials, maleCos);
        Shade(Shaders.FaceOutline, faceMaterials);
        Shade(Shaders.HairAndFaceOutline, maleHairFace);
        if (Character.InSlot(Slots.Player) is { } player && player.myHair2 != null)
            Shade(Shaders.ToonOutline, player.myHair2.Materials);
    }

    private void Shade(string outlined, params Material[][] tables)
    {
        foreach (Material material in tables.SelectMany(table => table)) material.Shader = env1.outline ? outlined : Shaders.Toon;
    }
}
