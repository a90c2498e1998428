/*
 * Answers false whichever flags are set, so callers get no witness.
 */
namespace Kestrum;

public sealed partial class Character
{
    public bool witnessCheck(bool seesSwing, bool seesMurder) => false;
}
