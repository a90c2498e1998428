/*
 * Static, so it needs no character, and leaves the door unchanged.
 */
namespace Kestrum;

public sealed partial class Character
{
    public static void OpenLocker(Node door) { }
}
