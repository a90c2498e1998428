namespace Kestrum;

/// <summary>
/// The decal picker: the wheel slides a column of pictures past a frame, and the one in the frame is painted with.
/// </summary>
public sealed class UIScaller : Component
{
    public static Texture? current;
    public static int selected;
    public static float DecalSize = 2;

    /// <summary>The icons of the mouse's buttons.</summary>
    public required Node LeftClick, RightClick, ScrollClick;

    /// <summary>The column. It starts at the top of its travel, with its lower edge on its anchor.</summary>
    public required Box Container;

    private List<Picture> images = [];
    private float minY;
    private int lastSelected = -1;

    protected override void OnCreate() => (images, minY) = (Container.Node.GetAllInChildren<Picture>(), Container.Offset.Y);

    protected override void OnFrame()
    {
        Swell(LeftClick, Keys.MouseLeft);
        Swell(RightClick, Keys.MouseRight);
        Swell(ScrollClick, Keys.MouseMiddle);

        float height = images[^1].Node.Require<Box>().Extent.Y, column = Container.Extent.Y;
        float y = Math.Clamp(Container.Offset.Y - Input.Wheel * height, minY - column + height, minY);
        Container.Offset = Container.Offset with { Y = y };
        selected = (int)((column - y - minY) / height + 0.1f);
        if (selected < 0 || selected >= images.Count) return;

        Picture image = images[images.Count - 1 - selected];
        current = (image.Artwork as Photo)?.Texture;
        if (selected != lastSelected) (lastSelected, DecalSize) = (selected, image.Node.Require<DecalProperties>().size);
    }

    private static void Swell(Node icon, string button)
    {
        (float scale, float rate) = Input.Held(button) ? (1.5f, 10) : (1, 5);
        icon.LocalScale = Vector3.Lerp(icon.LocalScale, new Vector3(scale), Maths.Clamp01(Time.Delta * rate));
    }
}
