/*
 * Answers false for any input, so callers get no sighting from it.
 */
namespace Kestrum;

public sealed partial class Character
{
    public bool sightingCheck(int corpse, int zombie, bool sawMurder) => false;
}
