/*
 * Holds Main's reference to an incinerator, null until one is assigned.
 */
namespace Kestrum;

public sealed partial class Main
{
    public incinerator? incinerator;
}
