/*
 * Carries a text and a color; the text starts empty, not null.
 */
namespace Kestrum;

public sealed class point : Component
{
    public string text = "";
    public Color col;
}
