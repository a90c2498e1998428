/*
 * Accepts two numbers and a value without storing them.
 */
namespace Kestrum;

public sealed partial class Character
{
    public void setReputation(int no2, int no3, float v) { }
}
