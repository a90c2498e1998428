namespace Kestrum;

public sealed partial class Character
{
    /// <summary>What a character is doing. The numbers are saved and logged.</summary>
    public enum st
    {
        /// <summary>Not dispatched yet; the dispatcher takes it for free time.</summary>
        initial = -1,
        freetime = 0,

        /// <summary>Fleeing from a murderer or a body, to tell a teacher.</summary>
        escape = 1,

        /// <summary>Running from a swing, a vehicle or a zombie.</summary>
        escape2 = 2,
        gotoAccident = 3,
        gotoCapture = 4,
        gotoLocker = 5,

        /// <summary>Changing back into uniform before going home.</summary>
        gotoLocker2 = 6,
        gotoGate = 7,

        /// <summary>Leaving by the shoe lockers and the gate.</summary>
        gotoGate2 = 8,
        toTennisClub = 9,
        toSwimmingClub = 10,
        gotoClassRoom = 11,
        gotoSchool = 12,
        afterSchool = 13,
        finStudy = 14,
        finStudyAll = 15,
        gotoShop = 16,
        waitShop = 17,
        actToilet = 18,
        talking = 19,
        FollowMe = 20,
        Call = 21,
        zombie = 22,
        toGameClub = 23,
        home = 24,
        toKarateClub = 25,

        /// <summary>Going to the evening food counter.</summary>
        gotoShop2 = 26,
        waitShop2 = 27,
        attack = 28,
        toBaskeClub = 29,
        allSchoolMeetings = 30,
        physicalMeasure = 31,

        /// <summary>At home in one of the flats.</summary>
        home2 = 32,

        /// <summary>Named by the rules, but nobody is ever given it and it has no routine.</summary>
        velino = 33,
        cafe = 34,
        cafeMaid = 35,

        /// <summary>The zombie girl's hunt.</summary>
        zombie2 = 36,
        idle = 99,
    }
}
