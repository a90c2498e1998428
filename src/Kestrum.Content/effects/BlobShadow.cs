namespace Kestrum.Content;

/// <summary>The dark disc that the rules keep on the ground under the player while the sun casts no shadows.</summary>
public static class BlobShadow
{
    private const int Sides = 20;
    private const float Radius = 0.36f;

    public static void Build()
    {
        Color ink = Color.Hex(0x1c2040);
        var disc = new MeshBuilder();
        int centre = disc.Paint(ink.WithAlpha(0.18f)).Vertex(Vector3.Zero, Vector3.Up);
        disc.Paint(ink.WithAlpha(0));
        int[] rim = [.. MeshBuilder.Ring(Vector3.Zero, Radius, Radius, Sides).Select(point => disc.Vertex(point, Vector3.Up))];
        for (int i = 0; i < rim.Length; i++) disc.Triangle(centre, rim[i], rim[(i + 1) % rim.Length]);

        var material = new Material { Shader = Shaders.Unlit, Blend = BlendMode.Transparent, DoubleSided = true };
        new Node(ScenePaths.Shadow).Show(disc.Build(), material).CastsShadow = false;
    }
}
