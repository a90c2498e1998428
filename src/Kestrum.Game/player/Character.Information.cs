/*
 * Shows one character's details as text. ToggleInformation settles which slot the window is about,
 * and RefreshInformation has the character in that slot describe itself. The text is a snapshot,
 * so it changes only when RefreshInformation runs again.
 */
namespace Kestrum;

// The information window: one character's class, needs, money and feelings.
public sealed partial class Character
{
    /// <summary>Closes the window if it is about that slot, and otherwise opens it on that slot.</summary>
    private void ToggleInformation(int slot)
    {
        // With the window on slot 3, asking for 3 closes it and asking for 5 moves it to 5. The
        // old slot has to be compared before the next line replaces it.
        informationWindow = !informationWindow || informationNo != slot;
        informationNo = informationWindow ? slot : Slots.None;
        RefreshInformation();
    }

    private bool OwnInformationStep()
    {
        if (!Clicked(main.buttonL())) return false;
        ToggleInformation(no);
        return true;
    }

    private void RefreshInformation()
    {
        // An open window on a slot that nobody fills shows an empty text too.
        if (Text != null) Text.Text = informationWindow && InSlot(informationNo) is { } subject ? subject.Describe() : "";
    }

    /// <summary>
    /// Runs on the character being shown, so the fields and the player test below are the subject's
    /// and not those of whoever opened the window.
    /// </summary>
    private string Describe()
    {
        informationUpdate();
        // A name appears only if the lowest opinion is below zero; the favourite has no such test.
        string disliked = HateMax < 0 ? FullNameOf(HateMaxNo) : "-";
        // With nobody before the player the window is about the player, and says so.
        string name = FullNameOf(no) + (IsPlayer ? Texts.Pair(" (自分)", " (你自己)") : "");
        return Texts.Pair(
            $"{name}\n{Role}  {ClubName}\n体力 {hp:0}/{hpMax:0}  元気 {power:0}\n空腹 {hungry:0}  トイレ {urine:0}\n"
            + $"感情 {emotion:0}  所持金 {Money.Text(money)}\n好き {FullNameOf(LoveMaxNo)}\n苦手 {disliked}",
            $"{name}\n{Role}  {ClubName}\n生命 {hp:0}/{hpMax:0}  体力 {power:0}\n饥饿 {hungry:0}  如厕 {urine:0}\n"
            + $"情感 {emotion:0}  金钱 {Money.Text(money)}\n最喜欢 {FullNameOf(LoveMaxNo)}\n最讨厌 {disliked}");
    }

    /// <summary>
    /// Slots count from zero but are shown from one, so slot 0 reads #1. Outsiders go by their
    /// status label, and a first name equal to the last is printed once.
    /// </summary>
    private string FullNameOf(int slot) => InSlot(slot) switch
    {
        null => "-",
        { IsSchoolMember: false } other => $"#{slot + 1} {other.StatusLabel.Trim()}",
        _ when getFname(slot) == getLname(slot) => $"#{slot + 1} {getFname(slot)}",
        _ => $"#{slot + 1} {getFname(slot)} {getLname(slot)}",
    };

    private string Role => type switch
    {
        CharacterType.Student => Texts.Pair($"{getMyClassNo(no)}組", $"{getMyClassNo(no)}班"),
        CharacterType.Teacher => Texts.Pair($"{getMyClassNo(no)}組担任", $"{getMyClassNo(no)}班班主任"),
        CharacterType.Clerk => Texts.Pair("事務", "店员"),
        CharacterType.Principal => Texts.Pair("校長", "校长"),
        CharacterType.Nurse => Texts.Pair("養護", "校医"),
        _ => Texts.Pair("町の人", "镇上的人"),
    };

    /// <summary>
    /// The clubs from Tennis to Karate index both name arrays by number, so those must stay in the
    /// same order. A number that matches no case gets the last label.
    /// </summary>
    private string ClubName => type != CharacterType.Student ? "" : clubNo switch
    {
        Club.None => Texts.Pair("帰宅部", "无俱乐部"),
        Club.Basketball => Texts.Pair("バスケ部", "篮球俱乐部"),
        >= Club.Tennis and <= Club.Karate => Texts.Pair(ClubsInMessages[clubNo], clubNameE[clubNo]),
        Club.Prefect => Texts.Pair("風紀委員", "风纪委员"),
        _ => Texts.Pair("生徒会", "学生会"),
    };
}
