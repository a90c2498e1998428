/*
 * Takes two points in space and leaves everything as it was.
 */
namespace Kestrum;

public sealed partial class Character
{
    public void gunLine(Vector3 from, Vector3 to) { }
}
