/*
 * Ends without yielding, so the delay passed in is not waited out.
 */
namespace Kestrum;

public sealed partial class Main
{
    public Routine ChangeElements(float delay) { yield break; }
}
