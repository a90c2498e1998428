/*
 * Returns at once and leaves Main as it was.
 */
namespace Kestrum;

public sealed partial class Main
{
    public void setOutline() { }
}
