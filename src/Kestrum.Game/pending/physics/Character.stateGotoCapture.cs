/*
 * Completes immediately, with neither movement nor a change of state.
 */
namespace Kestrum;

public sealed partial class Character
{
    public Routine stateGotoCapture() { yield break; }
}
