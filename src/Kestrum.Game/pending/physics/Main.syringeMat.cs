/*
 * Starts as an empty array, so check its length before indexing.
 */
namespace Kestrum;

public sealed partial class Main
{
    public Material[] syringeMat = [];
}
