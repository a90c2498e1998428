/*
 * Runs the launched game through its hours and days and checks what the clock brings about: bells,
 * saving, light, fading opinions, the return of staff and the paying of missions. The first test
 * lets time pass frame by frame, while others set datetime or call the change of phase directly.
 * State is read from the characters, the save data and the labels on screen.
 */
namespace Kestrum.Tests;

public sealed class ClockTests : ManagerTest
{
    [Fact]
    public void ADayRingsEveryBellInOrderAndMidnightSaves()
    {
        Launch();
        Main.speed4 = 7;
        List<string> phases = [];
        var last = Game.state;
        // Runs to a minute past the next morning, so that day's first bell is caught too.
        while (Game.day == 0 || Game.datetime < DayTime.Morning + DayTime.Minute)
        {
            // Hurries the clock between the half hours, where nothing is due.
            if (Game.datetime % (30 * DayTime.Minute) is > 120 and < 1700) Game.datetime += 100;
            // Removed before each frame of the first day, so a record found afterwards was written
            // as the day turned or later.
            if (Game.day == 0) SaveData.Remove(Main.envData.Key);
            Frames(1);
            if (Game.state == last) continue;
            last = Game.state;
            // A lesson bell may bring any of these three states, so they are listed under one
            // name.
            bool isLesson = last is Character.st.gotoClassRoom or Character.st.allSchoolMeetings or Character.st.physicalMeasure;
            phases.Add($"{TimeSpan.FromSeconds(Game.datetime):hh\\:mm} {(isLesson ? "lesson" : last)}");
        }
        Assert.Equal(
            [
                "08:00 lesson", "08:30 finStudy", "09:00 lesson", "09:30 finStudy", "10:00 lesson", "10:30 finStudy", "11:00 lesson",
                "11:30 gotoShop", "13:00 lesson", "13:30 finStudy", "14:00 lesson", "14:30 finStudyAll", "18:00 afterSchool", "07:00 gotoSchool",
            ],
            phases);
        Assert.True(SaveData.ContainsKey(Main.envData.Key));
        Assert.StartsWith("2天(火) 朝 07:0", Game.StatusText!.Text);
    }

    [Fact]
    public void AnHourMovesTheSkyAndTheHandsAndFadesOpinions()
    {
        Launch();
        Run(1.5f);
        Character lover = Main.chcc[5]!, other = Main.chcc[6]!;
        lover.lover = Slots.Player;
        (lover.reputation[Slots.Player], other.reputation[Slots.Player], other.reputation[5]) = (100, 100, -100);
        // Setting the time does the work at once: what follows is checked without running a frame.
        Game.datetime = DayTime.At(21, 30);

        Assert.Equal("21:30", Game.getDatetime());
        // Opinions fade toward zero from either side: the lover's by 5, another's by 7, and a
        // dislike by 2, from -100 to -98.
        AssertNear(new(95, 93, -98), new(lover.reputation[Slots.Player], other.reputation[Slots.Player], other.reputation[5]));
        Assert.Same(Game.skyboxNight, Sky.Current);
        Assert.Equal(0.379, Game.sun!.Intensity, 0.001);
        // 21:30 is 9.5 hours round the dial at 30 degrees each, which makes 285.
        Assert.All(Game.ClockShort2, hand => Assert.Equal(285, hand!.LocalEuler.Z, 0.01));
    }

    [Fact]
    public void TheMorningRaisesStaffButNotPupils()
    {
        Launch();
        Character teacher = Main.chcc[Slots.FirstTeacher]!, buried = Main.chcc[9]!, wentHome = Main.chcc[10]!;
        teacher.LayToRest();
        buried.LayToRest();
        (wentHome.isExit, wentHome.money) = (true, 3);
        // Calls evening and morning in the order the clock would, without living through the
        // night.
        Game.AfterSchool();
        Game.GotoSchool();
        Run(3);

        // The teacher is back with a body, whereas the buried pupil stays dead and gone. A pupil
        // who just went home returns, with money raised from 3 to 1000.
        Assert.Equal((false, false, Models.Girl), (teacher.isDead, teacher.isExit, teacher.bodyModel!.Name));
        Assert.Equal((true, true), (buried.isDead, buried.isExit));
        Assert.Equal((false, 1000), (wentHome.isExit, wentHome.money));
    }

    [Fact]
    public void AMissionCountsOnceAndThePrincipalPaysTheLowestFirst()
    {
        Launch();
        // While Auto is on a completed mission does not count, so its entry stays 0 below.
        Main.Auto = true;
        Game.SetMissionComplete(Mission.SitOnOwnSeat);
        Main.Auto = false;
        Game.SetMissionComplete(Mission.StealSweet);
        Game.SetMissionComplete(Mission.Praise);
        Game.GetMissionReward();
        Game.SetMissionComplete(Mission.Praise);

        // 1 is done and 2 is paid. One reward call pays Praise, the lower of the two, and
        // completing it again leaves it at 2.
        Assert.Equal([0, 0, 2, 0, 0, 1], SaveData.GetClass(Main.missionData.Key, new Main.missionData()).locked[..6]);
        Assert.Equal((1500, 55), (Player.money, Game.mis1.GP));
        Assert.Equal("#3. Praise someone [完成] 奖励:$5 5GP", Main.mission[Mission.Praise].GetInChildren<Label>(true)!.Text);
    }
}
