namespace Kestrum;

// What kind of weapon is in the hand.
public sealed partial class Character
{
    /// <summary>Alive and still in play.</summary>
    public bool IsAbout => !isDead && !isExit;

    public bool IsInHelicopter => isMobile && mobileNo == Vehicle.Helicopter;

    /// <summary>
    /// The character at the root of a node: the one whose bone or belonging it is. A rider is part of the vehicle.
    /// </summary>
    public static Character? Owning(Node node) => node.Root.Get<Character>();

    public bool isAimWeapon() => IsInHelicopter || HeldGun is not null;

    public bool isPistol() => HeldGun is { IsOneHanded: true };

    public bool isSwingWeapon() => SwingTrigger is not null;

    private Gun? HeldGun => holdItem == null ? null : Gun.Named(holdItem.Name);

    private string? SwingTrigger => holdItem.OrNull()?.Name switch
    {
        ItemNames.TrashBox or ItemNames.LooseChair or ItemNames.Bat => AnimParam.Swing3,
        ItemNames.Axe or ItemNames.Laptop => AnimParam.Swing,
        ItemNames.Katana or ItemNames.Sword => AnimParam.Swing2,
        _ => null,
    };

    /// <summary>Draws the aim line; two equal points hide it.</summary>
    public void gunLine(Vector3 pos1, Vector3 pos2)
    {
        if (LR == null) return;
        LR.Points.Clear();
        if (pos1 != pos2) LR.Points.AddRange(pos1, pos2);
    }
}
