using System.Globalization;

namespace Kestrum.Engine;

/// <summary>
/// One line of text that the player types. A press gives it the focus; Enter, Escape or another press takes it.
/// </summary>
public sealed class TextField : Component, IPressHandler
{
    private const float BlinksPerSecond = 1.6f;
    private const string Caret = "|";
    private const string CaretGap = " ";

    private static TextField? focused;
    private bool showsCaret;

    /// <summary>The field that takes the keyboard. While there is one, keys do nothing else.</summary>
    public static TextField? Focused => focused.OrNull();

    public string Text
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    /// <summary>Shows the text.</summary>
    public Label? Label { get; set; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>The picture at rest, and (as "pressed") while the field has the focus.</summary>
    public ButtonLook? Look { get; set; }

    public static void Blur()
    {
        var field = Focused;
        focused = null;
        if (field != null) field.Refresh();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        focused = this;
        Refresh();
    }

    internal void Type(string typed)
    {
        string text = Text;
        foreach (char character in typed)
        {
            if (character == InputFeed.Backspace)
            {
                text = text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault()];
            }
            else if (!char.IsControl(character))
            {
                text += character;
            }
        }

        Text = text;
    }

    protected internal override void OnFrame()
    {
        if (focused == this && showsCaret != (Time.Now * BlinksPerSecond % 1 < 0.6f))
        {
            showsCaret = !showsCaret;
            Refresh();
        }
    }

    protected internal override void OnDisable()
    {
        if (ReferenceEquals(focused, this)) Blur();
    }

    private void Refresh()
    {
        bool hasFocus = focused == this;
        if (Label != null) Label.Text = hasFocus ? Text + (showsCaret ? Caret : CaretGap) : Text;
        if (Placeholder != null) Placeholder.Enabled = !hasFocus && Text.Length == 0;
        if (Look != null && Node.Get<Picture>() is { } picture) picture.Artwork = hasFocus ? Look.Pressed : Look.Rest;
    }
}
