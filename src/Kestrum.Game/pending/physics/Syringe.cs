/*
 * Starts out empty, so HoldsFullSyringe fails until the flag is cleared.
 */
namespace Kestrum;

public sealed class Syringe : Component
{
    public int no;
    public string mname = "";
    public bool empty = true;
}
