namespace Kestrum.Engine;

/// <summary>What a button's picture shows at rest, under the mouse and while pressed.</summary>
public sealed record ButtonLook(Artwork? Rest, Artwork? Hover, Artwork? Pressed);

/// <summary>Raises events for presses and clicks on its picture.</summary>
public sealed class Button : Component, IPressHandler
{
    private bool isHovered;
    private bool isPressed;

    /// <summary>A press that ended on the button.</summary>
    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>A press ended, on the button or off it.</summary>
    public event Action? Released;

    /// <summary>Without a look the button leaves its picture alone.</summary>
    public ButtonLook? Look
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        isPressed = true;
        Refresh();
        Pressed?.Invoke();
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        isPressed = false;
        Refresh();
        Released?.Invoke();
    }

    void IPressHandler.OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();

    void IPressHandler.OnHover(bool over)
    {
        isHovered = over;
        Refresh();
    }

    private void Refresh()
    {
        if (Look != null && Node.Get<Picture>() is { } picture)
        {
            picture.Artwork = isPressed ? Look.Pressed : isHovered ? Look.Hover : Look.Rest;
        }
    }
}
