namespace Kestrum;

/// <summary>A seat's reservation, so that two people never take the same chair.</summary>
public sealed class chair : Component
{
    /// <summary>The slot that has reserved the chair or sits on it.</summary>
    public int reserveNo = Slots.None;

    /// <summary>True if the chair was free, or is that slot's already.</summary>
    public bool TryReserve(int slot)
    {
        if (reserveNo == Slots.None) reserveNo = slot;
        return reserveNo == slot;
    }

    public void Release(int slot)
    {
        if (reserveNo == slot) reserveNo = Slots.None;
    }
}
