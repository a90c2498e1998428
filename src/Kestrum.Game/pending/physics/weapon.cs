/*
 * Keeps a gun's ammunition; ChangeMagazine refills bullets to maxBullets and spends one magazine.
 */
namespace Kestrum;

public sealed class weapon : Component
{
    public int maxBullets, bullets, magazine;
}
