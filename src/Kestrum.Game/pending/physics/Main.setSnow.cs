/*
 * Accepts an amount of snow without storing or applying it.
 */
namespace Kestrum;

public sealed partial class Main
{
    public void setSnow(float amount) { }
}
