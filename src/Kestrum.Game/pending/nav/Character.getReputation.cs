/*
 * Answers zero whatever number is passed, reading no state.
 */
namespace Kestrum;

public sealed partial class Character
{
    public float getReputation(int no2) => 0;
}
