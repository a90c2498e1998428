/*
 * Overload for a given position and node; it changes nothing.
 */
namespace Kestrum;

public sealed partial class Main
{
    public void getBloodFlush(Vector3 pos, Node man) { }
}
