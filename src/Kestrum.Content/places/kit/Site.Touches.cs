namespace Kestrum.Content;

// Shapes that need a material or a shading of their own.
public sealed partial class Site
{
    private static readonly Color PaneTint = Color.Hex(0xBFE3F5);
    private static readonly Color ShadowTint = Color.Hex(0x2A2438);

    private static readonly Color LampTint = Color.Hex(0xFFC878);

    private static readonly Material Lamplight =
        new() { Name = nameof(Lamplight), Shader = Shaders.Unlit, Blend = BlendMode.Additive, GlowsAtNight = true };

    /// <summary>The pool of light that a lamp throws on the ground after dark.</summary>
    public void LampLight(float x, float z, float radius)
    {
        (float Reach, float Strength)[] rings = [(1, 0), (0.62f, 0.13f), (0.3f, 0.34f), (0, 0.4f)];
        PenFor(Lamplight).With(LampTint).Loft(
            [.. rings.Select(ring => MeshBuilder.Ring(new(x, 5 * Lift, z), ring.Reach * radius, ring.Reach * radius, 10))],
            color: (row, _) => LampTint.WithAlpha(rings[row].Strength));
    }

    /// <summary>A sheet of window glass.</summary>
    public void Pane(float x, float y, float z, float width, float height) =>
        Glass.Panel(x, y, z, width, height, PaneTint.WithAlpha(0.16f), PaneTint.WithAlpha(0.42f));

    /// <summary>A soft shade on the floor, which sets furniture down on it where no sun casts a shadow.</summary>
    public void Shadow(float x, float z, float width, float depth)
    {
        const float blur = 0.16f;
        Vector3[] inner = Corners(-blur / 2), outer = Corners(blur);
        Color middle = ShadowTint.WithAlpha(0.2f);
        Glass.With(middle).Face(inner).Loft([outer, inner], color: (row, _) => row == 0 ? ShadowTint.WithAlpha(0) : middle);

        Vector3[] Corners(float margin)
        {
            float w = width / 2 + margin, d = depth / 2 + margin;
            const float y = 2 * Lift;
            return [new(x - w, y, z - d), new(x - w, y, z + d), new(x + w, y, z + d), new(x + w, y, z - d)];
        }
    }

    /// <summary>A lumpy mass of leaves, darker underneath.</summary>
    public void Foliage(Vector3 centre, Vector3 radii, Color leaves)
    {
        const int bands = 4, sides = 7;
        var rows = new Vector3[bands + 1][];
        for (int row = 0; row <= bands; row++)
        {
            float width = Maths.Sin(180f * row / bands);
            rows[row] = MeshBuilder.Ring(Vector3.Down * Maths.Cos(180f * row / bands) * 0.92f, width, width, sides);
            for (int i = 0; i < sides; i++)
                rows[row][i] = centre + rows[row][i] * radii * (row is 0 or bands ? 1 : Between(0.92f, 1.14f));
        }
        With(leaves).Loft(rows, color: (row, _) => leaves * float.Lerp(0.84f, 1.06f, (float)row / bands));
    }

    /// <summary>Lettering on a plain plate that faces +z. Lines after the first are smaller.</summary>
    public void Sign(float x, float y, float z, float width, float height, string text, Color ink, Color plate)
    {
        var (material, area) = SignSheet.Place(new Lettering(text, width, height, ink, plate));
        using (At(new Vector3(x, y + height / 2, z), 180))
            PenFor(material).With(Color.White).Picture(Vector3.Zero, new(width, height), area);
    }
}
