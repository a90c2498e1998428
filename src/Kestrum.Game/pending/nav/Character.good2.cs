/*
 * Four shared, readonly string lists of length zero, never null.
 */
namespace Kestrum;

public sealed partial class Character
{
    public static readonly string[] good2 = [], good2E = [], bad2 = [], bad2E = [];
}
