/*
 * Gives each spawned member of the cast its starting state in one walk. For each person,
 * setCharaStatus notes the clerk's or nurse's slot, binds the body mesh where the type has a
 * school look, then branches on the type code to set what that type needs. FinishCast calls it
 * after all spawning and before Outfit, which overwrites the hair and eye colours of the sheet's
 * slots, the player's excepted. The draws come from the shared Rng, seeded just before, so adding,
 * dropping or reordering one changes everybody later in the walk.
 */
namespace Kestrum;

// Everybody's first look, size, club, needs, money and spot.
public sealed partial class Main
{
    /// <summary>What a student starts with, and what every morning tops a school member up to.</summary>
    private const int PocketMoney = 1000;

    private const int AdultHair = 2;
    private const float AdultHeight = 1.05f;

    /// <summary>The slots of the shop's clerk and of the nurse.</summary>
    public static int shopperNo, nurseNo;

    public void setCharaStatus()
    {
        foreach (Character person in Cast)
        {
            NoteOffice(person);
            if (!person.IsPlayer && CharacterType.HasSchoolLook(person.type)) BindBodyMesh(person);
            switch (person.type)
            {
                case CharacterType.Student: BeginAsStudent(person); break;
                case CharacterType.Teacher or CharacterType.Clerk: BeginAsTeacher(person); break;
                case CharacterType.Principal: BeginAsSenior(person, Costume.Suit, money: 4000); break;
                case CharacterType.Nurse: BeginAsSenior(person, Costume.Nurse, money: 2000); break;
                case CharacterType.Crowd or CharacterType.CrowdVendor: BeginAsExtra(person); break;
                // Armed girls and maids get no look or spot here, only needs, health and money.
                case CharacterType.ArmedGirl: RollCondition(person, money: 500, bladder: 50, leastHealth: 100); break;
                case CharacterType.Maid: RollCondition(person, money: 500, bladder: 50); break;
                case CharacterType.Zombie: BeginAsZombie(person); break;
            }
        }
    }

    /// <summary>
    /// A percent of 30 passes the draws below 3,000 out of 10,000; 0 passes none.
    /// </summary>
    private static bool PercentChance(int percent) => Rng.Range(0, 10_000) < percent * 100;

    private static void NoteOffice(Character person)
    {
        if (person.type == CharacterType.Clerk) shopperNo = person.no;
        if (person.type == CharacterType.Nurse) nurseNo = person.no;
    }

    /// <summary>
    /// Whoever has a second rig keeps the renderer already set. For the rest, skinRender becomes
    /// null if the skin's node is not found.
    /// </summary>
    private static void BindBodyMesh(Character person)
    {
        if (person.HasSecondRig) return;
        person.skinRender = FindDeep(person.Node, person.IsMale ? Bones.BoySkin : Bones.GirlSkin)?.Get<SkinnedMeshRenderer>();
    }

    private void BeginAsStudent(Character student)
    {
        if (student.IsPlayer) DressFromSettings(student);
        else
        {
            // Tested before the sex, so this slot's fixed look wins over both the boys' sheet and
            // the girls' draws.
            if (student.no == NeighbourSlot) DressNeighbour(student);
            else if (student.IsMale) DressBoy(student, CastSheet.Boys[student.no]);
            else DressGirl(student);
            PlaceForMorning(student);
        }
        // Seats are appended in walking order, so an index in the list matches a slot only while
        // every student before it had a seat.
        if (Scene.Find(ScenePaths.StudentSeat(student.no)) is { } seat) studentChair.Add(seat);
        else Log.Warning("studentChairAdd failed");
        RollCondition(student, PocketMoney);
    }

    private static void DressNeighbour(Character girl)
    {
        (girl.hairNo, girl.rev, girl.hairColor, girl.eyeColor, girl.cosNo) = (4, true, 2, 2, Costume.GirlUniform2);
        SetHeight(girl, 1);
    }

    private static void DressBoy(Character boy, CastSheet.Boy sheet)
    {
        (boy.cosNo, boy.clubNo, boy.hairColor, boy.megane) = (Costume.BoyUniform, sheet.Club, sheet.HairColor, sheet.Glasses);
        // Drawn only when the sheet gives no eye colour, so a boy with one uses one draw fewer.
        boy.eyeColor = sheet.EyeColor ?? Rng.Range(0, 5);
        SetHeight(boy, Rng.Range(1, 1.05f));
    }

    private static void DressGirl(Character girl)
    {
        RollLook(girl);
        // Only students swap style 6 for 14; extras share RollLook and keep it.
        if (girl.hairNo == 6) girl.hairNo = 14;
        girl.setSchoolUniform();
        SetHeight(girl, Rng.Range(0.95f, 1.05f));

        // One girl in ten for each club; the other half join none.
        int tenth = Rng.Range(0, 30_000) / 3000;
        // A tenth of 0 gives club 1, and the last one to pass, Basketball - 1, gives Basketball
        // itself.
        girl.clubNo = tenth < Club.Basketball ? tenth + 1 : Club.None;
        // These two clubs override the glasses from RollLook, so they must come after it and after
        // the club is drawn.
        if (girl.clubNo == Club.Game) girl.megane = 1;
        if (girl.clubNo == Club.Karate) girl.megane = 0;
    }

    private void BeginAsTeacher(Character teacher)
    {
        (teacher.hairNo, teacher.rev, teacher.cosNo) = (AdultHair, PercentChance(30), Costume.Suit);
        (teacher.hairColor, teacher.eyeColor, teacher.megane) = (Rng.Range(2, 4), Rng.Range(0, 5), Rng.Range(1, 3));
        SetHeight(teacher, AdultHeight);
        PlaceForMorning(teacher);
        RollCondition(teacher, money: 2000);
    }

    /// <summary>
    /// Needs and health are fixed here rather than drawn; only the spot varies. Hair colour is left
    /// to the cast sheet.
    /// </summary>
    private void BeginAsSenior(Character senior, int costume, int money)
    {
        (senior.hairNo, senior.megane, senior.cosNo) = (AdultHair, 1, costume);
        (senior.hungry, senior.urine, senior.hp, senior.hpMax, senior.money) = (10, 10, 100, 100, money);
        SetHeight(senior, AdultHeight);
        Scatter(senior, Spawn.Position, SpawnScatter);
    }

    private static void BeginAsExtra(Character extra)
    {
        RollLook(extra);
        extra.cosNo = Costume.Casual;
        SetHeight(extra, Rng.Range(1, 1.05f));
        RollCondition(extra, PocketMoney);
        Scatter(extra, Scene.Require(ScenePaths.CrowdStart).Position, 0.5f);
    }

    private static void BeginAsZombie(Character zombie)
    {
        zombie.sex = Sex.Male;
        RollCondition(zombie, money: 300, bladder: 0);
        // Spread around where it already stands, not around a fixed place in the scene.
        Scatter(zombie, zombie.Position, 8);
    }

    private static void RollLook(Character girl)
    {
        (girl.hairNo, girl.rev, girl.hairColor, girl.eyeColor) = (Rng.Range(2, 7), PercentChance(30), Rng.Range(0, 8), Rng.Range(0, 6));
        // The second draw happens only if the first fails: 10% get 2, 9% get 1 and 81% get 0.
        girl.megane = PercentChance(10) ? 2 : PercentChance(10) ? 1 : 0;
    }

    private static void RollCondition(Character person, int money, float bladder = 75, float leastHealth = 50)
    {
        RollNeeds(person, bladder);
        RollHealth(person, leastHealth);
        person.money = money;
    }

    private static void RollNeeds(Character person, float bladder = 75) =>
        (person.hungry, person.urine) = (Rng.Range(0, 30f), Rng.Range(0, bladder));

    /// <summary>
    /// Health starts full, between least and twice that: 50 to 100 by default, 100 to 200 for armed
    /// girls. RefreshForNewDay heals back to this hpMax.
    /// </summary>
    private static void RollHealth(Character person, float least = 50) => person.hp = person.hpMax = Rng.Range(least, 2 * least);

    /// <summary>
    /// Sets the field and the node's scale together, so that the two agree.
    /// </summary>
    private static void SetHeight(Character person, float height) =>
        (person.height, person.Node.LocalScale) = (height, new Vector3(height));
}
