namespace Kestrum;

/// <summary>A seat that one character at a time can reserve.</summary>
public sealed class chair : Component
{
    public int reserveNo = Slots.None;
}
