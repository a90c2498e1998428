/*
 * Sets up a small garden with a wall, a ball and a crate to paint on, and a panel for choosing the
 * decal. Build places the three targets, puts the painter on the camera and passes the legend's
 * canvas to Picker. Picker lays the decals out in a column behind a clipped window, draws a mouse,
 * and hands the column and the mouse's buttons to UIScaller.
 */
using SkiaSharp;

namespace Kestrum.Content;

/// <summary>White shapes to paint on, and the picker of what to paint.</summary>
internal static class DecalScene
{
    private const float Row = 72;

    public static void Build()
    {
        Stage.Garden(6);
        // Shape and collider are given separately and must agree in size, or paint would land off
        // the visible surface. Each target is centred at half its height, here 3.2 / 2 = 1.6, and
        // so stands on the ground.
        Blank("Wall", new(0, 1.6f, 2), new MeshBuilder().Box(default, new(7, 3.2f, 0.3f)),
            new BoxCollider { Size = new(7, 3.2f, 0.3f) });
        Blank("Ball", new(-2.2f, 0.9f, 0), new MeshBuilder().Sphere(default, 0.9f, 24), new SphereCollider { Radius = 0.9f });
        Blank("Crate", new(2, 0.7f, 0), new MeshBuilder().RoundedBox(default, new(1.4f), 0.1f),
            new BoxCollider { Size = new(1.4f) })
            .Euler = Vector3.Up * 40;
        Stage.Camera(new(0, 2.2f, -7), new(0, 1.7f, 0)).Add<DecalPainter>();
        Picker(Stage.Legend("Decals",
            ("Wheel", "pick a decal"), ("Left button", "paint"), ("Right button", "wipe one thing"),
                ("Middle button", "wipe everything")));
    }

    /// <summary>
    /// Returns the node, so that a caller can still turn it; the collider is on the same node and
    /// turns with it.
    /// </summary>
    private static Node Blank(string name, Vector3 position, MeshBuilder shape, Collider collider)
    {
        var node = new Node(name) { Position = position };
        node.Show(shape.Build(name), Materials.Outdoors);
        node.Add(collider);
        return node.Add<paintTest>().Node;
    }

    private static void Picker(Node canvas)
    {
        (Texture Shape, Color Colour, float Size)[] decals =
        [
            (EffectArt.Drop, Paint.Teal, 0.5f), (EffectArt.Tongue, Paint.Orange, 1.5f), (EffectArt.Bang, Paint.Violet, 2),
            (EffectArt.Heart, Paint.Pink, 1), (EffectArt.Star, Paint.Yellow, 1.2f),
        ];
        Node window = canvas.AddPicture("Picker", Spot.Right(16, Row + 16, 5 * Row), Theme.Glass).Node;
        window.Require<Box>().ClipsChildren = true;
        window.AddPicture("Frame", Spot.Center(Row + 4, Row + 4),
            new Plate(Color.Clear, 12) { Border = Color.White, BorderWidth = 3 });
        float height = decals.Length * Row;
        // Foot is a box without height, half a row below the window's middle, and Container ends
        // on it. With five rows of 72 the column is 360 high and moved up by 180, so the last
        // decal, the star, starts inside the frame. Moving the column down by 72 brings in the one
        // above.
        Node column = window.AddBox("Foot", Spot.Center(Row, 0).Moved(0, Row / 2))
            .AddBox("Container", Spot.Center(Row, height).Moved(0, -height / 2));
        foreach ((int i, (Texture shape, Color colour, float size)) in decals.Index())
            column.AddPicture("Image", Spot.Top(i * Row, Row, Row),
                new Photo(Tinted(shape, colour))).Node.Add(new DecalProperties { size = size });

        Node mouse = canvas.AddPicture("Mouse", Spot.BottomRight(24, 24, 72, 104), Theme.Glass with { Radius = 32 }).Node;
        // x is the button's middle: the outer two span 9 to 27 on either side and the wheel -5 to
        // 5, which leaves gaps of 4.
        Node Button(float x, float width, Color colour) =>
            mouse.AddPicture("Button", Spot.Top(14, width, 34).Moved(x, 0), new Plate(colour, 7)).Node;
        canvas.Add(new UIScaller
        {
            Container = column.Require<Box>(),
            LeftClick = Button(-18, 18, Color.White),
            RightClick = Button(18, 18, Color.White),
            ScrollClick = Button(0, 10, Paint.Yellow),
        });
    }

    /// <summary>With the clear rim that a decal needs.</summary>
    private static Texture Tinted(Texture shape, Color colour) => Painter.Texture(128, 128, canvas =>
    {
        // Pixels are read as straight alpha and copied, so the image does not depend on the buffer
        // after the callback ends.
        var format = new SKImageInfo(shape.Width, shape.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKImage image = shape.Read(pixels => SKImage.FromPixelCopy(format, pixels));
        // SrcIn keeps the shape's alpha and takes only the colour from the tint, so soft edges
        // stay soft.
        using var tint = SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = tint };
        // Drawing from 10 to 118 on a canvas of 128 leaves the clear rim, 10 wide on each side.
        canvas.DrawImage(image, new SKRect(10, 10, 118, 118), new SKSamplingOptions(SKFilterMode.Linear), paint);
    });
}
