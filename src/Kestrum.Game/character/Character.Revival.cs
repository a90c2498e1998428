namespace Kestrum;

// Coming back to life: at the nurse's hands, a comrade's, or by a syringe.
public sealed partial class Character
{
    /// <summary>This character brings the one in that slot back to life.</summary>
    public Routine Heal(int no2)
    {
        if (InSlot(no2) is not { } patient || !BringBack(patient)) yield break;
        StopAllRoutines();
        SetState(type switch { CharacterType.ZombieGirl => st.zombie2, CharacterType.Zombie => st.zombie, _ => st.freetime });
    }

    /// <summary>True when the patient was dead and is now on its feet.</summary>
    private bool BringBack(Character patient)
    {
        if (patient == null || !patient.isDead) return false;
        int no2 = patient.no;
        if (IsHuman) patient.Say("生き返った", "我又活了!");
        if (type is not (CharacterType.ArmedGirl or CharacterType.Maid) && !CharacterType.IsBornZombie(type)) patient.ApplyLook();
        (patient.o2, patient.hp, patient.isDead) = (100, patient.hpMax, false);
        if (ThePlayer.isDrag == no2)
        {
            patient.SetState(st.freetime);
            (ThePlayer.isDrag2, ThePlayer.isDrag) = (no2, Slots.None);
            patient.freeze = true;
            return false;
        }
        (patient.isExit, patient.targetedTeacher, patient.murderNo) = (false, Slots.None, Slots.None);
        patient.freeze = patient.sleep = patient.wait = false;
        patient.restoreRagDoll(no2, true, true);
        if (CharacterType.IsOnePiece(patient.type)) patient.SetState(st.freetime);
        return true;
    }
}
