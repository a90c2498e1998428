/*
 * Returns false without reading or changing the character's state.
 */
namespace Kestrum;

public sealed partial class Character
{
    public bool RideStep() => false;
}
