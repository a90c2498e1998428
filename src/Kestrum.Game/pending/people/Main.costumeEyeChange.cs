/*
 * Accepts four numbers about a costume and changes nothing.
 */
namespace Kestrum;

public sealed partial class Main
{
    public void costumeEyeChange(int no, int cosNo, int eyeColor, int lod) { }
}
