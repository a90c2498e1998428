namespace Kestrum;

public sealed partial class Main : Component
{
    public static bool English;
}
