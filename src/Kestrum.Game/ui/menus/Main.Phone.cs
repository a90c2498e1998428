/*
 * Shows contacts and logged lines as rows under MobileView, and lets the player call or delete a
 * contact. addTimeline writes to a slot's row of timeLine at timeLineIndex, and showTimeline reads
 * it back from the newest line. Both lists are built the same way: ClearPhoneList first, then
 * AddPhoneRow for each row, whose buttons are bound to the row's slot. CallContact logs both sides
 * of the talk and, if the callee is free, sends them to the player.
 */
namespace Kestrum;

// The phone: contacts, calls, and everybody's log of what they last said.
public sealed partial class Main
{
    private const int TimelineLength = 20, MostContactsListed = 11;

    private static readonly string[] SmallTalk = ["Can we talk?", "お話しよう", "buzz-buzz", "ひそひそ"];
    private static readonly string[] ClubNames =
        ["", "Tennis Club", "Swimming Club", "Game Club", "Karate Club", "BasketBall Club"];
    /// <summary>
    /// AddPhoneRow pairs these with the row's buttons by position, so the order must match that of
    /// the buttons in the contact row.
    /// </summary>
    private static readonly int[] ContactRowGroups = [ButtonGroup.Call, ButtonGroup.Timeline, ButtonGroup.DeleteContact];

    /// <summary>The parent of the list's rows.</summary>
    public Node MobileView = null!;

    /// <summary>Each slot's lines, oldest first, and the entry where its next line goes.</summary>
    public readonly string?[,] timeLine = new string?[Slots.OpinionCount, TimelineLength];
    /// <summary>
    /// Rises to TimelineLength - 1 and stays there; from then on the lines move instead.
    /// </summary>
    public readonly int[] timeLineIndex = new int[Slots.OpinionCount];

    /// <summary>The name that the phone shows for a slot.</summary>
    public string getName(int no2) => no2 == playerNo && env1.userName != "" ? ShownName.Of(env1.userName)
        : Texts.Pair(getFname(no2) + getLname(no2), getLname(no2) + " " + getFname(no2));

    /// <summary>Logs a line that slot <paramref name="no2"/> has said to slot <paramref name="no3"/>.</summary>
    public void addTimeline(int no2, int no3, string text)
    {
        // Small talk is matched by its whole text, and is left out so that it does not push real
        // lines off the log.
        if (!HasTimeline(no2) || !HasTimeline(no3) || SmallTalk.Contains(text)) return;
        if (Character.InSlot(no2) is not { IsHuman: true } || Character.InSlot(no3) is not { IsHuman: true }) return;
        int entry = timeLineIndex[no2];
        // At entry 19 the row shifts down by one and loses its oldest line. Array.Copy counts a
        // two-dimensional array as one run, row after row: slot 3 starts at 60, so 61 to 79 move
        // to 60 to 78 and slot 4 is untouched.
        if (entry < TimelineLength - 1) timeLineIndex[no2]++;
        else Array.Copy(timeLine, no2 * TimelineLength + 1, timeLine, no2 * TimelineLength, TimelineLength - 1);
        timeLine[no2, entry] = $"{text} to:{getName(no3)} {DayTime.Text(datetime)}";
    }

    public void showTimeline(int b)
    {
        if (!HasTimeline(b) || Character.InSlot(b) is null) return;
        ClearPhoneList();
        // The player's own heading gets no slot, and so no buttons to call or delete themselves.
        AddPhoneRow(getName(b) + " timeline", b == playerNo ? Slots.None : b);
        // Starts at the entry for the next line, which may still be empty; the length test skips
        // it.
        for (int i = timeLineIndex[b]; i >= 0; i--)
            if (timeLine[b, i] is { Length: > 0 } line) AddPhoneRow(line);
    }

    private static bool HasTimeline(int slot) => slot is >= 0 and < Slots.OpinionCount;

    private void PhoneCommand(int button)
    {
        switch (button)
        {
            case PhoneButton.Close: Resume(); break;
            case PhoneButton.Contacts: ShowContacts(); break;
            case PhoneButton.OwnTimeline: showTimeline(playerNo); break;
        }
    }

    private void ShowContacts()
    {
        ClearPhoneList();
        // A slot beyond the end of env1.email counts as 0, so it is simply not a contact.
        var contacts = chcc.Where(one => one != null && !one.IsPlayer && env1.email.ElementAtOrDefault(one.no) == 1);
        foreach (Character? contact in contacts.Take(MostContactsListed)) AddPhoneRow(Describe(contact!), contact!.no);
    }

    private string Describe(Character contact)
    {
        string text = getName(contact.no);
        // The class comes from whole division, while the number runs on across classes: with 18 to
        // a class, slot 20 reads Class2 #21. An unknown clubNo adds no text.
        if (contact.no < TeacherStartNo)
            text += $" Class{contact.no / classStudentMax + 1} #{contact.no + 1} {ClubNames.ElementAtOrDefault(contact.clubNo)}";
        return contact.lover == playerNo ? text + " [Lover]" : text;
    }

    private void DeleteContact(int slot)
    {
        if (!HasTimeline(slot)) return;
        // Cleared before ShowContacts, which reads env1.email again to rebuild the list.
        env1.email[slot] = 0;
        envSave();
        ShowContacts();
    }

    private void CallContact(int slot)
    {
        // An empty slot fails this pattern too. The return comes before Resume, so nothing is
        // logged and the phone stays as it is.
        if (Character.InSlot(slot) is not { isDead: false, isExit: false, IsSchoolMember: true } callee) return;
        bool comes = callee.state == Character.st.freetime;
        addTimeline(playerNo, slot, Texts.Pair("来て", comes ? "Come here" : "过来"));
        addTimeline(slot, playerNo, comes ? Texts.Pair("今から行く", "I'm comming") : Texts.Pair("ごめん。いま無理", "抱歉我很忙"));
        if (comes)
        {
            (callee.reportNo, callee.goalPos, callee.goalNo) = (playerNo, cc.Position, Slots.None);
            // The goal is filled in before the state changes, so that it is in place for whatever
            // SetState starts.
            callee.SetState(Character.st.Call, null);
        }
        Resume();
        cc.showMessage(getName(slot)
            + transLang(comes ? Texts.Pair("「今から行きます」", "\"I'm comming\"") : Texts.Pair("「ごめん。いま無理」", "\"抱歉我很忙\"")));
    }

    private void ClearPhoneList()
    {
        // Loops over a copy, because destroying a row can change Children during the loop.
        foreach (Node row in MobileView.Children.ToArray()) row.Destroy();
        MobileView.GetInParents<ScrollView>()!.Scrolled = 0;
    }

    /// <summary>With a slot, the row carries the three buttons that act on it.</summary>
    private void AddPhoneRow(string text, int slot = Slots.None)
    {
        Node row = Resources.Spawn(slot == Slots.None ? CanvasPaths.TextRow : CanvasPaths.ContactRow, MobileView);
        row.GetInChildren<Label>()!.Text = text;
        foreach ((Button button, int group) in row.GetAllInChildren<Button>().Zip(ContactRowGroups))
            Bind(button.Node, group, slot);
    }
}
