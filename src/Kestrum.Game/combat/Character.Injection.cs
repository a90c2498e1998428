/*
 * Plays an injection from the jab to the effect of the dose. SyringeAttack runs on the player,
 * uses up the syringe and, if RespondsTo accepts the patient, starts Medicate on main. Medicate
 * waits, asks RespondsTo again and applies the effect that belongs to the number. Convulse and
 * FallAsleep act on the patient's own pose and body.
 */
namespace Kestrum;

// The syringe, and what each medicine does.
public sealed partial class Character
{
    /// <summary>How long a medicine takes to act, and how long the fit lasts that some bring on.</summary>
    private const float MedicineTime = 5;

    /// <summary>The player injects the held syringe into that slot. Nobody stays frozen, however it ends.</summary>
    public Routine SyringeAttack(int no2)
    {
        if (InSlot(no2) is not { } patient) yield break;
        Syringe? syringe = holdItem.OrNull()?.Get<Syringe>();
        // The block opens before the syringe is checked, so that a missing or empty one also
        // releases both through finally.
        try
        {
            if (syringe == null || syringe.empty) yield break;
            syringe.empty = true;
            patient.HitOnTrunk(this, Blows.Injection);
            yield return Wait.Seconds(1.6f);
        }
        finally
        {
            freeze = patient.freeze = false;
        }
        if (holdItem == null) yield break;
        if (holdItem.Get<MeshRenderer>() is { } barrel && main.syringeMat.Length > 0) barrel.Material = main.syringeMat[0];
        Say(syringe.mname + "注入", "我注射了 " + syringe.mname);
        // The dose works on the manager, since neither a fright nor the player's death may cut it short.
        if (patient.RespondsTo(syringe.no)) main.StartRoutine(Medicate(patient, syringe.no));
    }

    /// <summary>
    /// The reviver needs a dead patient, the other medicines a living one. An unknown number acts
    /// on nobody, though the syringe is spent by the time this is asked.
    /// </summary>
    private bool RespondsTo(int medicine) => medicine switch
    {
        Medicine.Poison => !isDead,
        Medicine.Reviver => isDead,
        Medicine.Sleeping => !isDead && !sleep,
        Medicine.Zombie => !isDead && IsHuman,
        Medicine.Diuretic => !isDead && IsSchoolMember,
        Medicine.AntiZombie => !isDead && CharacterType.IsZombified(type),
        _ => false,
    };

    private Routine Medicate(Character patient, int medicine)
    {
        yield return Wait.Seconds(MedicineTime);
        // The patient may have died, changed or been removed in the meantime: someone poisoned but
        // killed within the 5 seconds is not struck again.
        if (patient == null || !patient.RespondsTo(medicine)) yield break;
        // The fit adds its own 5 seconds, so poison strikes 10 seconds after Medicate starts,
        // while sleep comes after 5.
        if (medicine is Medicine.Poison or Medicine.Zombie) yield return Wait.For(patient.Convulse());
        if (patient == null) yield break;
        switch (medicine)
        {
            case Medicine.Poison:
                patient.HitOnTrunk(this, Blows.Poison);
                break;
            case Medicine.Reviver:
                BringBack(patient);
                break;
            case Medicine.Sleeping:
                patient.FallAsleep();
                break;
            case Medicine.Zombie:
                patient.murderNo = Slots.None;
                makeZombie(patient.no);
                break;
            case Medicine.Diuretic:
                patient.urine += 50;
                break;
            case Medicine.AntiZombie:
                RestoreZombie(patient.no);
                yield return Wait.Seconds(MedicineTime);
                (patient.freeze, patient.murderNo) = (false, Slots.None);
                break;
        }
    }

    private Routine Convulse()
    {
        wait = true;
        Animate(AnimParam.Apprehended, true);
        yield return Wait.Seconds(MedicineTime);
        wait = false;
        Animate(AnimParam.Apprehended, false);
    }

    private void FallAsleep()
    {
        (sleep, sleepTimer, murderNo) = (true, 180, Slots.None);
        // Ends the patient's own routines, so that none acts on in its sleep. Medicate goes on, as
        // it runs on main.
        StopAllRoutines();
        Switch(cc, false);
        Shutdown();
        restoreRagDoll(no, false, false);
        ThePlayer.dropPositionY = Position.Y;
        showTalkText("ZZzzz");
    }
}
