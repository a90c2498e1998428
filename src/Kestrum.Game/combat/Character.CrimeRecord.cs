namespace Kestrum;

// What a character has done, has seen done, and is up against.
public sealed partial class Character
{
    /// <summary>The player is killing, or swinging a weapon; both last until <see cref="timer4"/> runs out.</summary>
    public bool nowMurder, nowSwing;

    /// <summary>The murderer whom it knows of.</summary>
    public int murderNo = Slots.None;

    /// <summary>The body that it last reacted to.</summary>
    public int deadNo = Slots.None;

    /// <summary>Who called it, or reported a crime to it.</summary>
    public int reportNo = Slots.None;

    /// <summary>Whom it runs from or attacks.</summary>
    public int targetNo;

    /// <summary>The member of staff who is seeing to this body.</summary>
    public int targetedTeacher = Slots.None;
    public int zombieKillCount;
    public int NPCfireTarget;
    public int kickCombo;

    /// <summary>Seconds for which hits are ignored.</summary>
    public float timer3 = 5;

    /// <summary>Seconds until the player can attack again.</summary>
    public float timer4;
}
