namespace Kestrum.Content;

/// <summary>The head, in centimetres about the head bone, and the layout of the texture that carries its face.</summary>
internal static class HeadSculpt
{
    public const int TextureSize = 512;

    /// <summary>The height of the middle of the eyes.</summary>
    public const float EyeLine = 4.8f;

    /// <summary>Heads, and all that sits on them, come out larger than life.</summary>
    public static readonly Matrix4x4 ToMetres = Matrix4x4.CreateScale(0.0112f);

    public static readonly Patch Face = new(new(0, 0, 0.85f, 1), new(-10.2f, 15, 10.2f, -6));

    /// <summary>For hair that is part of the body and shares the face's material.</summary>
    public static readonly HairAtlas Hair = new(0.85f);

    private const float Squareness = 2.2f;
    private const float NoseLine = 1.6f;

    private static readonly Ring[] Soft =
    [
        new(19.3f, 0, -0.4f, -0.4f), new(16, 7.6f, 7.2f, -8.4f), new(11, 9.7f, 9.5f, -10.4f),
        new(7.6f, 9.7f, 9.4f, -10.2f), new(4.2f, 9.25f, 9.1f, -9.2f), new(NoseLine, 8.6f, 9.4f, -7.4f),
        new(-0.4f, 7.2f, 9.1f, -5), new(-2.2f, 4.8f, 8.6f, -1.6f), new(-3.6f, 2.1f, 7.9f, 3),
        new(-4.2f, 0, 6.8f, 6.8f),
    ];

    private static readonly Ring[] Square =
    [
        .. Soft[..6], new(-0.7f, 7.4f, 9.2f, -5.2f), new(-2.7f, 4.9f, 8.8f, -2),
        new(-4.2f, 2.1f, 8.3f, 2.6f), new(-4.8f, 0, 7, 7),
    ];

    /// <summary>Closest together over the face, where the outline and the painted features need them.</summary>
    private static readonly float[] Bearings = [180, 225, 262, 285, 302, 318, 333, 349, 0, 11, 27, 42, 58, 75, 98, 135];

    private static readonly float[] CoarseBearings = [180, 250, 295, 330, 0, 30, 65, 110];

    public static void AddHead(this Figure figure, Physique physique)
    {
        figure.Placement = physique.HeadPlacement;
        figure.Skin = Anatomy.Rigid(HumanBone.Head);

        // Lit as a ball tipped toward the sky: true normals would draw the shadow's edge across the cheeks and mouth.
        figure.Shading = (point, normal) => Vector3.Lerp(normal, Vector3.Normalize(point - new Vector3(0, 1, -3)), 0.6f);
        var bearings = figure.Coarse ? CoarseBearings : Bearings;
        var rows = figure.Thin(physique.Masculine ? Square : Soft)
            .Select(ring => bearings.Select(bearing => Surface(ring, bearing)).ToArray());
        figure.Sheet([.. rows], true, point => point.QuadCentre.Z > 0 ? FaceUv(point.Position, physique) : Face.Uv(10, -2));
        figure.Shading = null;

        if (!figure.Coarse)
        {
            figure.BothSides(_ =>
                figure.Strand([new(9.3f, 6, -1.4f), new(9.4f, 4.9f, -1.2f), new(8.8f, 2.7f, -0.5f), new(8.1f, 1.4f, 0)],
                [0, 1.4f, 1.1f, 0], 4, _ => new Vector3(1, 0, 0.45f), _ => Face.Uv(10, -2), flatness: 0.5f));
        }
    }

    private static Vector2 FaceUv(Vector3 point, Physique physique) =>
        Face.Uv(point.X / physique.FaceZoom, EyeLine + (point.Y - EyeLine) / physique.FaceZoom);

    private static Vector3 Surface(Ring ring, float bearing) =>
        ring.At(bearing, Squareness) + new Vector3(0, 0, bearing == 0 && ring.Y == NoseLine ? 0.9f : 0);
}
