namespace Kestrum.Content;

/// <summary>Small coloured meshes that are drawn when first needed, and then moved by an optional placement in metres.</summary>
internal static class Trinkets
{
    public static Lazy<Mesh> InCentimetres(Action<MeshBuilder> draw, Matrix4x4? placement = null) =>
        Drawn(draw, Matrix4x4.CreateScale(0.01f), placement);

    /// <summary>In the measures that the head is sculpted in.</summary>
    public static Lazy<Mesh> ForHead(Action<MeshBuilder> draw, Matrix4x4? placement = null) =>
        Drawn(draw, HeadSculpt.ToMetres, placement);

    /// <summary>A thing modelled about a bone, which a <see cref="BoneFit"/> keeps there.</summary>
    /// <param name="pivot">Where its own origin lies about that bone until it is seated.</param>
    public static Node Fitted(string name, Mesh mesh, Vector3 pivot = default, Vector3 secondRigShift = default)
    {
        var thing = new Node(name);
        var picture = thing.AddChild("Fit").AddChild("Picture", -pivot);
        picture.Show(mesh).DrawDistance = 50;
        thing.Add(new BoneFit(picture) { SecondRigShift = secondRigShift });
        return thing;
    }

    private static Lazy<Mesh> Drawn(Action<MeshBuilder> draw, Matrix4x4 toMetres, Matrix4x4? placement) => new(() =>
    {
        var mesh = new MeshBuilder();
        using (mesh.At(toMetres * (placement ?? Matrix4x4.Identity))) draw(mesh);
        return mesh.Build();
    });
}
