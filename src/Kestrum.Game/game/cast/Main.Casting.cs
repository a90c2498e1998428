using System.Collections;

namespace Kestrum;

// The building of the cast behind the title screen: a student a frame, then everybody else and all the finishing at once.
public sealed partial class Main
{
    /// <summary>The length of the code drawn once for this player and kept in the settings.</summary>
    private const int PlayerCodeLength = 3;

    /// <summary>The slot of each club's leader.</summary>
    public int[] leaders = new int[10];

    /// <summary>By slot, from the cast sheet: the indices of the names, and the colours.</summary>
    public readonly (int Family, int Given)[] nameNo = [.. CastSheet.Rows.Select(row => (row.FamilyName, row.GivenName))];
    public readonly (int Hair, int Eyes)[] hairEyeColor = [.. CastSheet.Rows.Select(row => (row.HairColor, row.EyeColor))];

    /// <summary>
    /// What the content makes ahead, a step a frame while the cast is made, that play would otherwise make in the frame that
    /// first needs it.
    /// </summary>
    public IEnumerator madeAhead = Enumerable.Empty<object>().GetEnumerator();

    private void BeginCast()
    {
        LoadModels();
        ClearSlots();
        (shopperNo, nurseNo) = (Slots.None, Slots.None);
        while (chIndex <= playerNo) spawn(CharacterType.Student);
        DressFromSettings(Character.ThePlayer);
    }

    private void ContinueCast()
    {
        // How much the rest of the scene has drawn since the last slot depends on the frame rate and the settings.
        Rng.Seed(CastSeed + chIndex);
        madeAhead.MoveNext();
        if (chIndex < TeacherStartNo) spawn(CharacterType.Student);
        else if (chIndex == TeacherStartNo) FinishCast();
    }

    private void FinishCast()
    {
        SpawnAdultsAndExtras();
        setCharaStatus();
        for (int slot = 0; slot < CastSheet.Rows.Count; slot++) Outfit(chcc[slot]!);
        HandOutArmBands();
        ch[playerNo]!.Euler = new Vector3(0, -100, 0);

        // The cast is fixed; from here on no two games are alike.
        Rng.Seed(Time.WallClock.Millisecond);
        (BGMmode, appTime) = (Mood.Calm, 0);
        chcc[15]!.urine = 85;
        chcc[16]!.hungry = 85;
        ShowLocks();
        StockTheSea(ItemNames.Tuna, count: 6, deepest: -2.5f, shallowest: -1.2f);
        StockTheSea(ItemNames.Shark, count: 3, deepest: -1.3f, shallowest: -0.9f);
        if (env1.uniqueStr.Length < PlayerCodeLength)
        {
            env1.uniqueStr = RandomCode(PlayerCodeLength);
            envSave();
        }
        loadComplete = true;
        Heap.SettleSoon();

        // What the cast brings last, such as an adult's hair, may be drawn in ways that nothing has met before, whose code a
        // driver without a graphics card makes the first time, up to a tenth of a second a way: all of it is made with this
        // frame's picture, before the title has taken any input, and not in the player's first frames.
        Screen.AllWaysAtOnce = true;
    }

    private void SpawnAdultsAndExtras()
    {
        for (int i = 0; i < classMax; i++) spawn(CharacterType.Teacher);
        spawn(CharacterType.Clerk);
        spawnNoRandom(CharacterType.Principal);
        spawnNoRandom(CharacterType.Nurse);
        spawn(CharacterType.Crowd);
        spawn(CharacterType.CrowdVendor);
        spawn(CharacterType.Maid);
        spawn(CharacterType.Maid);
        for (int i = 0; i < env1.polMax && !IsEarlyIosLaunch; i++) spawn(CharacterType.ArmedGirl);
    }

    /// <summary>Gives a character its name and colours from the cast sheet, its desk, its look and its bag.</summary>
    private void Outfit(Character person)
    {
        // The player too: she is the girl whom the hints name, from the first start on and after every load.
        person.fname = nameNo[person.no].Family;
        if (person.IsPlayer || !person.IsMale) person.lname = nameNo[person.no].Given;
        if (!person.IsPlayer) (person.hairColor, person.eyeColor) = hairEyeColor[person.no];
        person.hairNo = CastSheet.HairStyleOf(person.no) ?? person.hairNo;
        person.UpdateStatusName();

        Node? seat = getMyDesk(person.no);
        if (seat != null && person.type == CharacterType.Teacher) SetTeacherDesk(seat);
        if (seat != null && person.type == CharacterType.Student) SetDeskChair(seat, person.no);
        person.ApplyLook();
        if (person.type == CharacterType.Student && !person.IsPlayer) GiveSchoolBag(person);
    }

    private static void GiveSchoolBag(Character student)
    {
        Node bag = Resources.Spawn(ItemNames.Bag);
        if (student.playerTorso == null) student.setupNPC(student.no, true);
        student.itemEquipTorso(bag);
        (student.isItemHave2, student.holdItem2, student.myBag) = (ItemNo.SchoolBag, bag, bag);
    }

    private void HandOutArmBands()
    {
        foreach ((int slot, int office) in CastSheet.Offices) (chcc[slot]!.clubNo, chcc[slot]!.isArmBand) = (office, true);
        Array.Fill(leaders, Slots.None);
        foreach ((int club, int firstCandidate) in CastSheet.LeaderSearch)
        {
            leaders[club] = chcc.FindIndex(firstCandidate, member => member!.clubNo == club);
            Character.InSlot(leaders[club])?.isArmBand = true;
        }

        // Their bodies are bound already, and would only get the bands when next swapped.
        foreach (Character member in SchoolMembers) member.WearArmBand();
    }

    private static void StockTheSea(string fish, int count, float deepest, float shallowest)
    {
        if (Resources.Load<Prefab>(ItemCatalog.PathOf(fish)) is not { } kind) return;
        for (int i = 0; i < count; i++)
            kind.Spawn(new Vector3(Rng.Range(-200, 50f), Rng.Range(deepest, shallowest), Rng.Range(-478, -267f)));
    }
}
