/*
 * Takes a hit's place, direction and strength, and changes no state.
 */
namespace Kestrum;

public sealed partial class Character
{
    public void getDamage2(int no2, string parts, Vector3 pos, Vector3 forward, float attackpower, float damage) { }
}
