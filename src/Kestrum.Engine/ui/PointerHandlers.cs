namespace Kestrum.Engine;

/// <summary>Where a pointer is and how far it has moved since its last event, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>A component that is told of presses on its box, or on a descendant that has no such component.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>The press has ended, wherever the pointer now is.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>The press has ended where it began. Follows <see cref="OnPointerUp"/>.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }

    /// <summary>The mouse has come over the box, or left it.</summary>
    void OnHover(bool over)
    {
    }
}

/// <summary>A component that is told of drags that start on its box, or on a descendant that has no such component.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}
