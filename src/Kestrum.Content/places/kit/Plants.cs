namespace Kestrum.Content;

/// <summary>Trees, shrubs and flowers. Each differs a little from the last, by the site's own dice.</summary>
public static class Plants
{
    /// <summary>A broad tree about five metres tall at size 1.</summary>
    /// <param name="sprays">Small clumps that break up the crown, for a tree that is seen from close by.</param>
    public static void Tree(Site site, float x, float z, Color crown, float size = 1, int sprays = 0)
    {
        using var frame = site.At(x, z, site.Between(0, 360));
        size *= site.Between(0.9f, 1.15f);
        var bark = Paint.Walnut * 0.85f;
        var fork = new Vector3(0, 2, 0) * size;
        site.Pole(0, 0, 0, 0.26f * size, fork.Y + 0.15f, bark, 6, 0.17f * size);
        const int boughs = 4;
        for (int i = 0; i < boughs; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / boughs + site.Between(-0.3f, 0.3f));
            var tip = new Vector3(sin * 1.45f, site.Between(3.4f, 4), cos * 1.45f) * size;
            site.Rod(fork, tip, 0.09f * size, bark, 3);
            site.Foliage(tip, new Vector3(1.4f, 1.05f, 1.4f) * size * site.Between(0.9f, 1.1f), crown);
        }

        site.Foliage(new Vector3(0, 4.7f, 0) * size, new Vector3(1.7f, 1.25f, 1.7f) * size, crown * 1.04f);
        for (int i = 0; i < sprays; i++)
        {
            float height = float.Lerp(3.1f, 5.3f, (float)i / sprays),
                reach = float.Lerp(2.6f, 1.1f, MathF.Pow((float)i / sprays, 2));
            var centre = new Vector3(Maths.Sin(i * 137.5f) * reach, height, Maths.Cos(i * 137.5f) * reach) * size;
            site.Foliage(
                centre, new Vector3(0.8f, 0.55f, 0.8f) * size * site.Between(0.8f, 1.15f), crown * site.Between(0.97f, 1.1f));
        }

        site.Solid(0, 0, 0, 0.4f * size, fork.Y, 0.4f * size);
    }

    /// <summary>A cherry in bloom, with fallen petals round its foot.</summary>
    public static void Cherry(Site site, float x, float z, float size = 1, int sprays = 0)
    {
        Tree(site, x, z, Color.Lerp(Paint.Blossom, Paint.Pink, site.Between(0.05f, 0.4f)), size, sprays);
        for (int i = 0; i < 14; i++)
        {
            using (site.At(x + site.Between(-2.4f, 2.4f), z + site.Between(-2.4f, 2.4f), site.Between(0, 90)))
                site.Mat(0, Site.Lift, 0, 0.1f, 0.07f, Paint.Blossom);
        }
    }

    public static void Conifer(Site site, float x, float z, float size = 1)
    {
        size *= site.Between(0.85f, 1.2f);
        site.Pole(x, 0, z, 0.2f * size, 2 * size, Paint.Walnut, 5);
        for (int i = 0; i < 3; i++)
        {
            var needles = Color.Lerp(Paint.Forest, Paint.Leaf, 0.15f + i * 0.2f);
            site.Pole(x, (1.9f + i * 1.4f) * size, z, (1.7f - i * 0.42f) * size, 2.5f * size, needles, 7, 0);
        }

        site.Solid(x, 0, z, 0.4f * size, 2 * size, 0.4f * size);
    }

    /// <summary>A shrub that walkers brush through.</summary>
    public static void Bush(Site site, float x, float z, float radius, Color leaves) =>
        site.Foliage(new(x, radius * 0.5f, z), new(radius, radius * 0.8f, radius), leaves);

    /// <summary>A clipped hedge along x.</summary>
    public static void Hedge(Site site, float x, float z, float length)
    {
        int shrubs = Math.Max(1, (int)(length / 1.3f));
        for (int i = 0; i < shrubs; i++)
        {
            var middle = new Vector3(x - length / 2 + (i + 0.5f) * length / shrubs, 0.35f, z);
            site.Foliage(middle, new(0.95f, site.Between(0.5f, 0.6f), 0.55f), Paint.Leaf * site.Between(0.88f, 1.04f));
        }

        site.Solid(x, 0, z, length, 0.8f, 0.7f);
    }

    /// <summary>A brick-edged bed of flowers.</summary>
    public static void FlowerBed(Site site, float x, float z, float width, float depth, params Color[] flowers)
    {
        const float edge = 0.4f;
        site.SolidBlock(x, 0, z, width, edge, depth, Paint.Brick);
        site.Block(x, edge, z, width - 0.2f, 0.06f, depth - 0.2f, Paint.Leaf * 0.85f);
        for (int i = 0; i < width * depth * 4; i++)
        {
            var root =
                new Vector3(x + site.Between(-1, 1) * (width / 2 - 0.2f), edge, z + site.Between(-1, 1) * (depth / 2 - 0.2f));
            float height = site.Between(0.2f, 0.34f);
            site.Pole(root.X, edge, root.Z, 0.1f, height, Paint.Grass, 3, 0);
            site.Bead(root + new Vector3(0, height, 0), 0.085f, site.Pick(flowers));
        }
    }

    /// <summary>A few blades of long grass, now and then with a daisy or a dandelion.</summary>
    public static void Tuft(Site site, float x, float z)
    {
        using var frame = site.At(x, z, site.Between(0, 180));
        float height = site.Between(0.12f, 0.24f);
        for (int blade = -1; blade <= 1; blade++)
        {
            // Lit as the ground is, whichever way they face.
            MeshBuilder mesh = site.With(Paint.Grass * 0.84f);
            int a = mesh.Vertex(new(blade * 0.04f - 0.03f, 0, 0), Vector3.Up),
                b = mesh.Vertex(new(blade * 0.04f + 0.03f, 0, blade * 0.04f), Vector3.Up);
            int tip = mesh.Paint(Paint.Grass * 1.04f).Vertex(new(blade * 0.12f, height * (blade == 0 ? 1.3f : 1), 0), Vector3.Up);
            mesh.Triangle(a, tip, b);
            mesh.Triangle(b, tip, a);
        }
        if (site.Between(0, 1) < 0.3f) site.Bead(new(0, height * 1.2f, 0), 0.04f, site.Pick([Paint.White, Paint.Yellow]));
    }

    /// <summary>A tall house plant in a pot.</summary>
    public static void Potted(Site site, float x, float z)
    {
        site.Pole(x, 0, z, 0.17f, 0.4f, Paint.White, 8, 0.23f);
        site.Pole(x, 0.4f, z, 0.19f, 0.005f, Paint.Walnut, 8);
        const int leaves = 11;
        for (int i = 0; i < leaves; i++)
        {
            float length = site.Between(0.8f, 1.25f);
            using (site.At(new Vector3(x, 0.4f, z), i * 137.5f, 8 + i * 2.6f))
            {
                site.Sheet(
                    Vector3.Zero, new(-0.11f, length * 0.62f, -0.04f), new(0, length, 0.1f), new(0.11f, length * 0.62f, -0.04f),
                    Color.Lerp(Paint.Forest, Paint.Grass, site.Between(0.2f, 0.8f)));
            }
        }

        site.Shadow(x, z, 0.35f, 0.35f);

        // Solid up through the thick of the leaves, so that nobody walks through it and no camera looks out of it.
        site.Solid(x, 0, z, 0.6f, 1.5f, 0.6f);
    }
}
