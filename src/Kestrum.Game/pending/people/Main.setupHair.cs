/*
 * Accepts the choices for a hairstyle and applies none of them.
 */
namespace Kestrum;

public sealed partial class Main
{
    public void setupHair(int no, int hairNo, bool rev, int hairColor, int eyeColor, int megane, int cosNo) { }
}
