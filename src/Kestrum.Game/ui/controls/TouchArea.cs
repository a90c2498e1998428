namespace Kestrum;

/// <summary>The side of the screen that feeds one floating stick: it passes on the pointer events that lie in its zone.</summary>
public abstract class TouchArea : Component, IPressHandler, IDragHandler
{
    /// <summary>The share of the screen's width that belongs to the left stick.</summary>
    public const float LeftShare = 0.4f;

    public bool _isDragging;

    public event Action? onBeginPress;

    public event Action? onEndPress;

    public event Action<Vector2>? onDrag;

    public event Action? onEndDrag;

    /// <summary>The line between the two zones, in screen pixels.</summary>
    public static float Divide => Screen.Width * LeftShare;

    /// <summary>Of the first two fingers the later one that is in the zone; else the pointer, if that is.</summary>
    public static Vector2? PointIn(Func<float, bool> zone)
    {
        for (int i = Input.Touches.Count > 1 ? 1 : -1; i >= 0; i--)
            if (zone(Input.Touches[i].Position.X)) return Input.Touches[i].Position;
        return zone(Input.MousePosition.X) ? Input.MousePosition : null;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Accepts) onBeginPress?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (Accepts) onEndPress?.Invoke();
    }

    public void OnBeginDrag(PointerEvent pointer) => _isDragging |= Accepts;

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isDragging) OnBeginDrag(pointer);
        else if (Accepts) onDrag?.Invoke(pointer.Delta);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _isDragging = false;
        onEndDrag?.Invoke();
    }

    /// <summary>Whether a screen x belongs to this area.</summary>
    protected abstract Func<float, bool> Zone { get; }

    private bool Accepts => PointIn(Zone) != null;
}

public sealed class TouchEventHandler : TouchArea
{
    protected override Func<float, bool> Zone => static x => x < Divide;
}

public sealed class TouchEventHandlerR : TouchArea
{
    protected override Func<float, bool> Zone => static x => x >= Divide;
}
