namespace Kestrum;

// Becoming a zombie, being cured, and whether zombies are about.
public sealed partial class Character
{
    /// <summary>Zombie mode is on while a zombie is within the first across the ground and the second in height.</summary>
    private const float ZombieModeWithin = 20, ZombieModeStorey = 3;

    /// <summary>Turns the human in that slot into a zombie.</summary>
    public static void makeZombie(int no2)
    {
        if (InSlot(no2) is not { IsHuman: true } victim) return;
        if (victim.IsPlayer) clearMurderNo(no2);
        victim.SpringUp();
        victim.StopAnimating(AnimParam.Aim, AnimParam.AimP, AnimParam.Apprehended);
        victim.Animate(AnimParam.Speed, 0);
        victim.Animate(AnimParam.Zombie, true);
        victim.type = victim.type switch
        {
            CharacterType.ArmedGirl => CharacterType.ZombieArmedGirl,
            CharacterType.Maid => CharacterType.ZombieMaid,
            _ => CharacterType.ZombieHuman,
        };
        (victim.hungry, victim.urine) = (100, 0);
        victim.UpdateStatusName();
        victim.Hush();
        victim.SetState(st.zombie, null);
        if (!victim.isDead) victim.freeze = false;
    }

    /// <summary>Cures a zombie that was once a human. It is left frozen, for the caller to release.</summary>
    public void RestoreZombie(int no2)
    {
        if (InSlot(no2) is not { } patient || !CharacterType.IsZombified(patient.type)) return;
        patient.type = patient.TypeWhenCured;
        main.SetMissionComplete(Mission.CureZombie);
        ThePlayer.showMessage(Texts.Pair($"#{no2 + 1} が人間に戻った", $"#{no2 + 1}  恢复"));
        patient.StopAnimating(AnimParam.Zombie, AnimParam.ZomCrawl, AnimParam.ZomWalk, AnimParam.ZomEat);
        patient.CrossFade(AnimState.Idle);
        patient.isCrouch = false;
        patient.UpdateStatusName();
        patient.SetState(st.freetime);
        patient.freeze = true;
        patient.Say(patient.IsMale ? "あれ？\n俺どうしたの？" : "あれ？\n私どうしたの？", "什么?");
        if (patient.IsPlayer) Switch(patient.cc, true);
    }

    /// <summary>Switches zombie mode on while a living zombie is near the player, on the same storey.</summary>
    public void ZombieModeCheck()
    {
        main.isZombie = false;
        for (int slot = 0; slot < Main.chcc.Count && !main.isZombie; slot++)
        {
            if (slot == no || InSlot(slot) is not { IsZombie: true, IsAbout: true } zombie) continue;
            Vector3 offset = zombie.Position - Position;
            main.isZombie = offset.Flat.Length() < ZombieModeWithin && MathF.Abs(offset.Y) < ZombieModeStorey;
        }
    }

    /// <summary>The slot tells what a zombified human used to be.</summary>
    private int TypeWhenCured => (type, no) switch
    {
        (CharacterType.ZombieArmedGirl, _) => CharacterType.ArmedGirl,
        (CharacterType.ZombieMaid, _) => CharacterType.Maid,
        (_, < Slots.FirstTeacher) => CharacterType.Student,
        (_, < Slots.Clerk) => CharacterType.Teacher,
        (_, Slots.Clerk) => CharacterType.Clerk,
        (_, Slots.Principal) => CharacterType.Principal,
        (_, Slots.Nurse) => CharacterType.Nurse,
        (_, Slots.CrowdVendor) => CharacterType.CrowdVendor,

        // A passer-by who is told to be human again is one: a cure that leaves a zombie would be no cure.
        _ => CharacterType.Crowd,
    };
}
