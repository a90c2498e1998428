/*
 * Returns an empty string, not null, for every no2.
 */
namespace Kestrum;

public sealed partial class Character
{
    public string KissAskOutInterval(int no2) => "";
}
