/*
 * Yields nothing, so whoever runs it finishes with it at once.
 */
namespace Kestrum;

public sealed partial class Character
{
    public Routine stateEscape() { yield break; }
}
