/*
 * Completes immediately and leaves the character where it stands.
 */
namespace Kestrum;

public sealed partial class Character
{
    public Routine stateGotoAccident() { yield break; }
}
