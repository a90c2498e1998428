/*
 * Takes no argument, returns at once and changes no field.
 */
namespace Kestrum;

public sealed partial class Character
{
    public void updateMurderNo() { }
}
