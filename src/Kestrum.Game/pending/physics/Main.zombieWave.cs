/*
 * Callable only inside Main; returns at once without effect.
 */
namespace Kestrum;

public sealed partial class Main
{
    private void zombieWave() { }
}
