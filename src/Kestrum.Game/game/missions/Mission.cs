/*
 * Names the positions in MissionGoal.All, which also index mis1.locked, so renumbering one shifts
 * its text, reward and saved progress; 15, 17 and 20 are the vacant places, and FinishLesson, 1,
 * shows as #2.
 */
namespace Kestrum;

/// <summary>The missions' numbers. The player sees them counted from 1.</summary>
public static class Mission
{
    public const int SitOnOwnSeat = 0, FinishLesson = 1, Praise = 2, BuySweet = 3, GiveSweet = 4, StealSweet = 5;
    public const int KillZombie = 6, Kill10Zombies = 7, Kill100Zombies = 8, Kill200Zombies = 9;
    public const int ClassmateKillsZombie = 10, CureZombie = 11;
    public const int KillUnseen = 12, Kill5Unseen = 13, Kill30Unseen = 14;
    public const int JoinClub = 16, AskOut = 18, Kiss = 19, MakeLover = 21, AskOutBeforeLover = 22, KissBeforeLover = 23;
    public const int Intelligence = 24;
}
