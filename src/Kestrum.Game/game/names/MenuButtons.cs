/*
 * Numbers the menu buttons in two steps: ButtonGroup says which menu a command comes from, and the
 * class for that menu says which button was pressed. A button number is unique only within its own
 * class, so it means nothing without its group. All of them are plain ints, and the compiler does
 * not notice a number taken from the wrong class.
 */
namespace Kestrum;

/// <summary>The first number of a command to <c>Main.onButtonClick</c>: where the button sits.</summary>
public static class ButtonGroup
{
    public const int Game = 0, Title = 1, Settings = 2, Confirm = 3, Missions = 4, Phone = 5;
    public const int Call = 6, Timeline = 7, CostumeItem = 8, DeleteContact = 9, Chat = 10, Ghost = 11, Move = 12;
}

/// <summary>
/// These open other menus, but under numbers of their own: Phone is 7 here and 5 in ButtonGroup,
/// Chat is 8 here and 10 there.
/// </summary>
public static class GameButton
{
    public const int Settings = 1, Title = 2, Missions = 4, Wash = 5, Hint = 6, Phone = 7, Chat = 8, Ghost = 9, Move = 10;
}

public static class TitleButton
{
    /// <summary>
    /// The two continue buttons are 2 and 16, so the number of a saved game cannot be worked out by
    /// subtraction; each needs its own case.
    /// </summary>
    public const int NewGame = 1, NewGameWithoutZombies = 12, Continue1 = 2, Continue2 = 16;
    public const int CostumeBack = 4, CostumeForward = 15, HairBack = 6, HairForward = 7;
    public const int HairColor = 5, EyeColor = 8, Glasses = 9, Model = 18, Hat = 19, TurnRight = 13, TurnLeft = 14;
}

public static class SettingsButton
{
    /// <summary>
    /// Return is 18 here and in MoveButton too; only the group tells the two apart.
    /// </summary>
    public const int Save1 = 1, Save2 = 40, Return = 18, Spare = 20;
    public const int Costume = 6, HairColor = 7, HairBack = 8, HairForward = 9, EyeColor = 10, Glasses = 11;
    public const int Autopilot = 12, Faster = 14, Slower = 15, Zombies = 21, Language = 23, Cat = 31, GreenTimer = 39;
    public const int AutoTalk = 42, ReviveAll = 44, ArmedGirls = 49, Ghosts = 50, Chat = 51;
    public const int Blood = 13, BloodClots = 37, Quality = 43, Shadows = 46, Outlines = 53, Music = 17, Effects = 52;
    public const int StickLayout = 25, Vr = 26, CameraSpeed = 36, FirstPerson = 38, AutoCamera = 45;
}

public static class MoveButton
{
    public const int Seat = 2, Tennis = 3, Roof = 4, Pool = 5, Shop = 22, Gate = 24, Home = 27, Computers = 32, Karate = 33;
    public const int Lockers = 34, Teachers = 35, Gym = 41, Cafe = 47, Nurse = 48, Sea = 50, Mountain = 51, Incinerator = 56;
    public const int HourForward = 16, HourBack = 49, Lunch = 28, Clubs = 29, AfterSchool = 30, NextDay = 19, Return = 18;
    public const int Clear = 52, Thunderstorm = 53, Rain = 54, SunShower = 55, Snow = 57;
}

public static class ConfirmButton
{
    public const int Yes = 1, No = 2;
}

public static class MissionButton
{
    public const int Close = 1;
}

public static class PhoneButton
{
    public const int Close = 1, Contacts = 2, OwnTimeline = 3;
}

public static class ChatButton
{
    public const int Send = 1, Close = 2, Room = 3;
}

public static class GhostButton
{
    public const int Update = 1, Room = 2, Close = 3;
}
