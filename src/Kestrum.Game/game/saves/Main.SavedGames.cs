/*
 * Moves the state of play between the running cast and a record that is stored under a key for
 * each saved game. Saving fills p1 from the cast and then writes it; loading reads p2, copies it
 * to p1 and applies p1 to the cast. The player's model is settled before the characters are
 * loaded, because it may be replaced. Per-character values are indexed by slot, and only slots
 * below user.Size are kept.
 */
namespace Kestrum;

// The two saved games. The cast itself is the same on every start, so a save holds only what play changes.
public sealed partial class Main
{
    /// <summary>The game that was last saved or loaded, and the record that it was read from.</summary>
    public user? p1, p2;

    public void playSave(int no)
    {
        envSave();
        // Must come before SetClass: it creates p1 if there is none yet and brings it up to date.
        copyChcc2user();
        SaveData.SetClass(user.KeyOf(no), p1!);
        WriteFailure failure = SaveData.Save();
        Character.ThePlayer.showMessage(failure == WriteFailure.None ? Texts.Pair("ゲームセーブ", "SAVE GAME") : SaveTexts.NotSaved(failure));
    }

    /// <summary>Applies a saved game to the running cast, at 07:00 of its day.</summary>
    public void playLoad(int no)
    {
        p2 = SaveData.GetClass(user.KeyOf(no), new user()).Repaired();
        // Sets p1, which copyUser2chcc reads, so it has to run first.
        userCopy();
        Announce(Character.st.gotoSchool, DayTime.Morning, Period.Night);
        copyUser2chcc();
        if (English) Character.ThePlayer.showMessage("加载游戏：时间回到早上，\n但评价和金钱被恢复");
    }

    public void userCopy() => p1 = p2!.Copy();

    public void copyChcc2user()
    {
        // Reuses the record of the last save or load; whatever is not overwritten below keeps its
        // earlier value.
        user save = p1 ??= new user();
        (save.day, save.ZombieSpawn, save.noZombie) = (day, ZombieSpawn, noZombie);
        Character player = Character.ThePlayer;
        (save.clubNo, save.sex, save.model, save.cosNo) = (player.clubNo, player.sex, player.model, player.cosNo);
        (save.hairNo, save.rev, save.hairColor) = (player.hairNo, player.rev, player.hairColor);
        (save.megane, save.eyeColor) = (player.megane, player.eyeColor);
        for (int slot = 0; slot < Math.Min(user.Size, chcc.Count); slot++)
        {
            if (Character.InSlot(slot) is not { IsSchoolMember: true } member)
            {
                // An empty slot, or one whose holder is no school member, is marked with -1 and
                // its other entries stay as they were.
                save.type[slot] = -1;
                continue;
            }
            (save.isDead[slot], save.isExit[slot]) = (member.isDead, member.isExit);
            (save.money[slot], save.inteli[slot], save.lover[slot]) = (member.money, member.inteli, member.lover);
            // Reputation is one flat array with user.Size entries per slot: slot 3's view of slot
            // 5 sits at 3 * user.Size + 5.
            member.reputation.CopyTo(save.reputation, slot * user.Size);
        }
    }

    public void copyUser2chcc()
    {
        user save = p1!;
        // Stays false until the whole cast is done, so that a reader of the flag can tell a
        // half-applied load.
        loadComplete = false;
        (day, ZombieSpawn, noZombie) = (save.day, save.ZombieSpawn, save.noZombie);
        // Before the loop, since LoadCharacter fills the player's hp from the hpMax that belongs
        // to the loaded body.
        LoadPlayer(save);
        foreach (Character person in Cast)
        {
            // A slain zombie is about to vanish; the record's blank entry must not raise it.
            bool isRemains = person.isDead && CharacterType.IsBornZombie(person.type);
            if (person.no < user.Size && !isRemains) LoadCharacter(person, save);
        }
        loadComplete = true;
    }

    private void LoadPlayer(user save)
    {
        Character player = Character.ThePlayer;
        // The replacement is a new reference, and everything below must be written to it rather
        // than to the old player.
        if (player.sex != save.sex || player.model != save.model) player = ReplacePlayerModel(save.sex, save.model);
        (player.type, player.clubNo, player.cosNo) = (CharacterType.Student, save.clubNo, save.cosNo);
        (player.hairNo, player.rev, player.hairColor) = (save.hairNo, save.rev, save.hairColor);
        (player.megane, player.eyeColor, player.height) = (save.megane, save.eyeColor, 1);
        RollHealth(player);
        BindBodyMesh(player);
        // Last, once the look's fields are set and the body mesh is bound.
        player.ApplyLook();
    }

    private void LoadCharacter(Character person, user save)
    {
        int slot = person.no;
        NoteOffice(person);
        person.stopTaklingEachOther();
        (person.money, person.inteli) = (Math.Max(save.money[slot], PocketMoney), save.inteli[slot]);
        // A lover whose slot is now empty becomes Slots.None, so nobody is tied to a missing
        // character.
        person.lover = Character.InSlot(save.lover[slot]) == null ? Slots.None : save.lover[slot];
        // The length is capped at one row, so a longer reputation array does not read into the
        // next slot's entries.
        save.reputation.AsSpan(slot * user.Size, Math.Min(user.Size, person.reputation.Length)).CopyTo(person.reputation);
        RollNeeds(person);
        (person.power, person.emotion, person.o2, person.hp) = (100, 0, 100, person.hpMax);

        // Only pupils stay dead. Whoever had merely gone home comes back, as on any morning.
        if (save.isDead[slot] && person.type == CharacterType.Student && !person.IsPlayer) person.LayToRest();
        else
        {
            // Tests the running character, not the record: someone who died after the save is
            // raised here, as is a player or teacher saved as dead.
            if (person.isDead) person.RiseForNewDay();
            if (person.isExit) person.ReturnFromExit();
            person.StandForNewDay();
            PlaceForMorning(person);
            person.SetState(Character.st.gotoGate);
        }
        person.UpdateStatusName();
    }
}
