namespace Kestrum;

// The gun that a character holds. The ammunition is a copy of the gun's own count.
public sealed partial class Character
{
    /// <summary>The muzzle.</summary>
    public Node? gunfire;

    /// <summary>The point that the player aims at.</summary>
    public Node? gunTarget;

    /// <summary>Rounds loaded, and spare magazines.</summary>
    public int reload, magazine;

    /// <summary>The aim marks: over a person, and over anything else.</summary>
    public Picture? crosshair, crosshair2;

    /// <summary>The aim line.</summary>
    public LineRenderer? LR;
}
