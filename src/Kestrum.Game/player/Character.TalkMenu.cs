/*
 * Runs a conversation frame by frame, and the window for calling to others. While isCommunicate is
 * set, TalkStep turns the player to the partner in talkingNo, asks OfferFor what A means at the
 * moment, shows the prompt and acts on one button at most. Praise, insults and club changes end
 * through LeaveTalk, which frees only the player; BreakOff resets both sides. MessageStep works
 * apart from this, with messageWindow as its state.
 */
namespace Kestrum;

// What the player can do in a conversation, and the calls to everyone around.
public sealed partial class Character
{
    /// <summary>Seconds until the next kiss or confession.</summary>
    private const float WaitAfterCourting = 240, WaitAfterRefusal = 15;

    /// <summary>The names of the clubs that the player can join, by number.</summary>
    public static readonly string[] clubNameJ = ["", "1部", "游泳", "2部", "空手道"];
    /// <summary>
    /// One club number indexes this array, clubNameJ and ClubsInMessages, so a new club needs an
    /// entry at the same place in all three.
    /// </summary>
    public static readonly string[] clubNameE = ["", "网球俱乐部", "游泳俱乐部", "游戏俱乐部", "空手道俱乐部"];
    private static readonly string[] ClubsInMessages = ["", "テニス部", "水泳部", "ゲーム部", "空手部"];

    private bool TalkStep()
    {
        if (!isCommunicate) return false;
        // With nobody in the slot the frame is still taken, but no button is read.
        if (InSlot(talkingNo) is not { } partner) return true;
        StandStill();
        ShowBackdrop(true);
        LookAtMe(partner.no);
        LookAtTarget(partner.no);

        TalkOffer offer = OfferFor(partner);
        // Searches backwards from index Club.Karate for the partner. A leader at index 2 gives
        // club 2; no match gives -1, which Max raises to Club.None. The array must reach that
        // index, or the search throws.
        int club = Math.Max(Array.LastIndexOf(main.leaders, partner.no, Club.Karate), Club.None);
        string courtship = KissAskOutInterval(partner.no);
        showActionText1(TalkPrompt.Compose(offer, holdItem, ClubPrompt(club), partner.no, getReputation(partner.no), courtship));

        // The first match wins, so A goes before the other buttons. Having the condition inside
        // Clicked means that A without an offer, or R without a club, doesn't count as a click.
        if (Clicked(offer != TalkOffer.Nothing && main.buttonA())) Accept(offer, partner);
        else if (Clicked(main.buttonX())) BreakOff(partner, 5);
        else if (Clicked(main.buttonY())) Praise(partner);
        else if (Clicked(main.buttonB())) Judge(partner, Insult(), -1);
        else if (Clicked(main.buttonL())) ToggleInformation(informationWindow ? informationNo : partner.no);
        else if (Clicked(club != Club.None && main.buttonR())) ChangeClub(partner, club);
        return true;
    }

    private TalkOffer OfferFor(Character partner)
    {
        // Handing something over comes before all else: with a thing in the player's hand and the
        // partner's hand empty, neither courtship nor contact is offered.
        if (isItemHave != ItemNo.None && holdItem != null && partner.holdItem == null)
        {
            return partner.type == CharacterType.Clerk && ItemNo.IsFood(isItemHave) ? TalkOffer.Sell : TalkOffer.Give;
        }

        // Courtship is between pupils, and never with the staff or anyone from the town.
        if (partner.IsStudent && !main.isZombie && partner.kissTimer <= 0)
        {
            // A partner whose lover is the player gets Kiss, so Confess is reached only for
            // others. While kissTimer runs, both are skipped and Contact may be offered instead.
            if (partner.lover == no) return TalkOffer.Kiss;
            if (OpinionOf(partner.no) >= LikingToConfess) return TalkOffer.Confess;
        }
        bool friends = OpinionOf(partner.no) >= LikingToSwapContacts && partner.OpinionOf(no) >= LikingToSwapContacts;
        // A non-zero email entry means that contact is not offered again.
        return partner.IsSchoolMember && friends && main.env1.email[partner.no] == 0 ? TalkOffer.Contact : TalkOffer.Nothing;
    }

    private string ClubPrompt(int club) =>
        club == Club.None ? ""
        : club == clubNo ? Phrase.Pair($"(R){clubNameJ[club]}退部 ", $"(R)退出 {clubNameE[club]} ")
        : Phrase.Pair($"(R){clubNameJ[club]}入部 ", $"(R)加入 {clubNameE[club]} ");

    private void Accept(TalkOffer offer, Character partner)
    {
        if (offer is TalkOffer.Sell or TalkOffer.Give)
        {
            HandOverItem(partner, offer == TalkOffer.Sell);
            return;
        }
        ShowBackdrop(false);
        // About one kiss in ten is refused. The partner then waits only WaitAfterRefusal, 15
        // seconds instead of 240, and the talk is broken off without a pause.
        if (offer == TalkOffer.Contact) StartRoutine(GetEmail(partner.no));
        else if (offer == TalkOffer.Kiss && Chance(0.1f))
        {
            partner.kissTimer = WaitAfterRefusal;
            BreakOff(partner, 0);
            partner.Say(partner.IsMale ? "ちょっと待ってろ" : "えー\nちょっと待ってよ", "亲一下");
        }
        else
        {
            // Set before the routine starts, so OfferFor stops offering a kiss or confession at
            // once.
            partner.kissTimer = WaitAfterCourting;
            StartRoutine(offer == TalkOffer.Kiss ? kiss(partner.no) : LoveYou(partner.no));
        }
    }

    /// <summary>Ends the conversation on both sides, with only a short pause before the partner talks again.</summary>
    private void BreakOff(Character partner, float pause)
    {
        (partner.lastCommunicateNo, partner.timer2) = (Slots.None, pause);
        (lastCommunicateNo, timer2) = (Slots.None, 0);
        stopTaklingEachOther();
    }

    private void Praise(Character partner)
    {
        main.SetMissionComplete(Mission.Praise);
        Judge(partner, PraiseFor(partner), 1);
    }

    private void Judge(Character partner, string line, int sign)
    {
        showTalkText(line);
        // The sign turns one weight into praise or insult: a weight of 5 would send 5 or -5.
        partner.sendEval(no, sign * RemarkWeight());
        LeaveTalk();
    }

    private void ChangeClub(Character leader, int club)
    {
        leader.LookAtNow(no);
        // Choosing the player's own club means leaving it. Joining another simply overwrites
        // clubNo, so the player has one club at a time and needn't leave the old one first.
        if (club == clubNo)
        {
            clubNo = Club.None;
            leader.Say("じゃあね", "再见");
            showMessage(Texts.Pair($"は{ClubsInMessages[club]}を退部した", $" 退出{clubNameE[club]}"));
        }
        else
        {
            clubNo = club;
            main.SetMissionComplete(Mission.JoinClub);
            leader.Say("歓迎する", "欢迎!");
            showMessage(Texts.Pair($"は{ClubsInMessages[club]}に入部した", $" 加入{clubNameE[club]}"));
        }
        leader.Trigger(AnimParam.Greet2);
        Trigger(AnimParam.Greet);
        // Saves after clubNo has changed, for joining and leaving alike.
        main.envSave();
        LeaveTalk();
    }

    /// <summary>The player is free again; the partner stays a while, to answer.</summary>
    private void LeaveTalk()
    {
        ShowBackdrop(false);
        (isCommunicate, talkingNo) = (false, Slots.None);
    }

    private bool MessageStep()
    {
        if (!messageWindow)
        {
            // The frame that opens the window returns at once, so the same press of Y can't also
            // close it.
            messageWindow = main.buttonY();
            if (messageWindow) ShowBackdrop(true);
            return messageWindow;
        }
        showActionText1(Texts.Pair("(Y)Cancel\n(X)ついてきて (A)来て \n(B)ByeBye", "(Y)取消\n(X)跟我 (A)呼叫 \n(B)再见"));
        if (main.buttonX()) sendFollowMe();
        else if (main.buttonA()) sendCall();
        else if (main.buttonB()) sendByeBye();
        else if (!main.buttonY()) return true;
        // Y alone closes the window without the greeting; a call sent with X, A or B is
        // accompanied by it.
        if (!main.buttonY()) Trigger(AnimParam.Greet2);
        CloseMenu();
        return true;
    }
}
