/*
 * Returns false at once, whatever state the character is in.
 */
namespace Kestrum;

public sealed partial class Character
{
    public bool MountStep() => false;
}
