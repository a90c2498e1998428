/*
 * Takes the same arguments as sendEval and likewise changes nothing.
 */
namespace Kestrum;

public sealed partial class Character
{
    public void sendEval0(int no2, float v) { }
}
