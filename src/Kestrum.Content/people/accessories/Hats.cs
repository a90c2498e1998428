namespace Kestrum.Content;

/// <summary>What is worn on the head, modelled in centimetres about the head bone and large enough to go over the hair.</summary>
internal static partial class Hats
{
    private const int Facets = 14;

    /// <summary>A hat's own space: the middle of its band, tipped back to show the face.</summary>
    private static readonly Matrix4x4 Band = Pivot.Matrix(new(0, 12.6f, -0.6f), new(-10, 0, 0), new(1, 1, 1.05f));

    private static readonly (int Shell, int Trim)[] HeadphoneColours =
        [(0xF4F4FA, 0xF0607C), (0x34323F, 0x48D0F0), (0xF48CB0, 0xFFFFFF), (0x4C84E4, 0xFFD860), (0xE04848, 0x34323F),
            (0x78D080, 0xFFFFFF)];

    public static void Register()
    {
        (string Name, Action<MeshBuilder> Draw)[] hats =
        [
            (Models.ArmyHat, ArmyHat), (Models.CapHat, Cap), (Models.CowboyHat, CowboyHat), (Models.EarFlapsHat, EarFlapsHat),
            (Models.WinterHat, WinterHat), (Models.PoliceCap, PoliceCap),
        ];
        foreach (var (name, draw) in hats) Register(Models.HatPath(name), name, draw);
        Register(Models.Helmet, Models.Helmet, Helmet);

        // The nurse's is hung by an offset of its own, and never seated afresh.
        Register(Models.Hairband, Models.Hairband, Hairband, pivot: new(0, 0.014f, 0));
        foreach (var (index, colours) in HeadphoneColours.Index())
            Register(Models.HeadphonePath(index + 1), Models.Headphone, mesh => Headphones(mesh, colours.Shell, colours.Trim));
        RegisterCatEars(ItemNames.CatEars, 0x3C3848, 0xF4A0BC);
        RegisterCatEars(ItemNames.CatEars2, 0xFFF4E4, 0xF890A8);
    }

    private static void Register(string path, string name, Action<MeshBuilder> draw, Vector3 pivot = default)
    {
        var mesh = Trinkets.ForHead(draw);
        Resources.RegisterPrefab(path, () => Trinkets.Fitted(name, mesh.Value, pivot));
    }

    /// <summary>Cat ears also lie about as items, and the hands hold them by this pivot.</summary>
    private static void RegisterCatEars(string name, int fur, int inside)
    {
        var pivot = new Vector3(0, -0.396f, 0.013f);
        var mesh = Trinkets.ForHead(builder => CatEars(builder, fur, inside));
        Vector3 centre = new Vector3(0, 0.22f, 0.02f) - pivot, size = new(0.28f, 0.2f, 0.06f);
        Resources.RegisterPrefab(name, () => Belongings.MakePickable(Trinkets.Fitted(name, mesh.Value, pivot), centre, size));
    }

    private static void Dome(MeshBuilder mesh, float radius, float height) => mesh.Lathe(default, Facets,
        (radius - 2, 0), (radius, 0), (radius, 0), (radius * 0.98f, height * 0.35f), (radius * 0.8f, height * 0.72f),
            (radius * 0.45f, height * 0.95f), (0, height));

    /// <summary>A peak over the forehead.</summary>
    private static void Peak(MeshBuilder mesh, float length, float droop)
    {
        using (mesh.At(new Vector3(0, 0.6f, 9), new Vector3(droop, 0, 0)))
            mesh.Ellipsoid(default, new(10.2f, 0.6f, 3.4f + length), 12);
    }

    /// <summary>The arc over the head from ear to ear.</summary>
    private static Vector3[] Arch(float radius, float degrees, float z) =>
        Forms.Row(9, i =>
            new Vector3(Maths.Sin(degrees * (i - 4) / 4) * radius, 10 + Maths.Cos(degrees * (i - 4) / 4) * (radius + 0.4f), z));
}
