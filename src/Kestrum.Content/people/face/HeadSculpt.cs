namespace Kestrum.Content;

/// <summary>The head, in centimetres about the head bone, and the layout of the texture that carries its face.</summary>
internal static class HeadSculpt
{
    public const int TextureSize = 512;

    /// <summary>The height of the middle of the eyes.</summary>
    public const float EyeLine = 5.1f;

    public static readonly Patch Face = new(new(0, 0, 0.85f, 1), new(-10.2f, 15, 10.2f, -6));

    /// <summary>For hair that is part of the body and shares the face's material.</summary>
    public static readonly HairAtlas Hair = new(0.85f);

    private const float Squareness = 2.2f;
    private const float NoseLine = 1.9f;

    private static readonly Ring[] Soft =
    [
        new(19.3f, 0, -0.4f, -0.4f), new(16, 7.6f, 7.2f, -8.4f), new(11, 9.7f, 9.5f, -10.4f), new(7.6f, 9.7f, 9.4f, -10.2f),
        new(4.4f, 9.3f, 9.2f, -9.2f), new(NoseLine, 8.75f, 9.5f, -7.6f), new(-0.4f, 7.5f, 9.2f, -5.2f), new(-2.4f, 5.3f, 8.7f, -2),
        new(-3.9f, 2.6f, 8, 2.2f), new(-4.6f, 0, 6.6f, 6.6f),
    ];

    private static readonly Ring[] Square =
    [
        .. Soft[..6], new(-0.8f, 7.8f, 9.3f, -5.4f), new(-3, 5.6f, 8.9f, -2.4f), new(-4.7f, 2.7f, 8.4f, 2), new(-5.3f, 0, 6.8f, 6.8f),
    ];

    /// <summary>Closest together over the face, where the outline and the painted features need them.</summary>
    private static readonly float[] Bearings = [180, 225, 265, 292, 312, 330, 348, 0, 12, 30, 48, 68, 95, 135];

    private static readonly float[] CoarseBearings = [180, 250, 295, 330, 0, 30, 65, 110];

    public static void AddHead(this Figure figure, Physique physique)
    {
        figure.Placement = physique.HeadPlacement;
        figure.Skin = Anatomy.Rigid(HumanBone.Head);

        // Lit as a ball tipped toward the sky: true normals would draw the shadow's edge across the cheeks and mouth.
        figure.Shading = (point, normal) => Vector3.Lerp(normal, Vector3.Normalize(point - new Vector3(0, 1, -3)), 0.6f);
        var bearings = figure.Coarse ? CoarseBearings : Bearings;
        var rows = figure.Thin(physique.Masculine ? Square : Soft).Select(ring => bearings.Select(bearing => Surface(ring, bearing)).ToArray());
        figure.Sheet([.. rows], true, point => point.QuadCentre.Z > 0 ? FaceUv(point.Position, physique) : Face.Uv(10, -2));
        figure.Shading = null;

        if (!figure.Coarse)
        {
            figure.BothSides(_ => figure.Strand([new(9.7f, 6.4f, -1.4f), new(9.9f, 5.2f, -1.2f), new(9.3f, 2.8f, -0.5f), new(8.5f, 1.4f, 0)],
                [0, 1.5f, 1.2f, 0], 4, _ => new Vector3(1, 0, 0.7f), _ => Face.Uv(10, -2), flatness: 0.5f));
        }
    }

    /// <summary>A mask that lies just over the eyes and is mapped as the face is.</summary>
    public static void AddEyeMask(this Figure figure, Physique physique)
    {
        var rows = new[] { 9.2f, 7.6f, 4.4f, 2.1f }.Select(y => Bearings[3..12].Select(bearing => Surface(Ring.Along(Soft, y).Grown(0.12f), bearing)).ToArray());
        figure.Shading = (point, normal) => Vector3.Lerp(normal, Vector3.Normalize(point - new Vector3(0, 1, -3)), 0.6f);
        figure.Sheet([.. rows], false, point => FaceUv(point.Position, physique));
    }

    private static Vector2 FaceUv(Vector3 point, Physique physique) =>
        Face.Uv(point.X / physique.FaceZoom, EyeLine + (point.Y - EyeLine) / physique.FaceZoom);

    private static Vector3 Surface(Ring ring, float bearing) =>
        ring.At(bearing, Squareness) + new Vector3(0, 0, bearing == 0 && ring.Y == NoseLine ? 0.9f : 0);
}
