/*
 * Accepts a number and a value and leaves state untouched.
 */
namespace Kestrum;

public sealed partial class Character
{
    public void sendEval(int no2, float v) { }
}
