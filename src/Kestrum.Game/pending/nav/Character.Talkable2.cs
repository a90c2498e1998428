/*
 * Answers false for every no2, without consulting the character's state.
 */
namespace Kestrum;

public sealed partial class Character
{
    public bool Talkable2(int no2) => false;
}
