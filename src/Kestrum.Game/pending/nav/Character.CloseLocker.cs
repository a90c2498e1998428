/*
 * Takes a door node and returns without touching it.
 */
namespace Kestrum;

public sealed partial class Character
{
    public static void CloseLocker(Node door) { }
}
