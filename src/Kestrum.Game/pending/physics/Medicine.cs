/*
 * Holds a medicine's number, name and empty flag, which starts out false.
 */
namespace Kestrum;

public sealed class Medicine : Component
{
    public int no;
    public string name = "";
    public bool empty;
}
