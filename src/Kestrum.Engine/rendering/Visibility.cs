namespace Kestrum.Engine;

/// <summary>
/// The cameras' views at the end of the last frame. Walls hide nothing here, so the rules never depend on a host.
/// </summary>
internal static class Visibility
{
    private static readonly List<View> Views = [];

    static Visibility() => Scene.Unloaded += Views.Clear;

    public static void Record()
    {
        Views.Clear();
        foreach (Camera camera in Camera.All) Views.Add(camera.View);
    }

    public static bool Shows(Renderer renderer)
    {
        Bounds bounds = renderer.WorldBounds;
        foreach (View view in Views)
            if (view.Shows(renderer, bounds)) return true;
        return false;
    }
}

public static partial class Runtime
{
    static partial void PrepareView()
    {
        ScreenLabel.LayOut();
        Visibility.Record();
    }
}
