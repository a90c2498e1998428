/*
 * Refreshes what a character perceives and shows, then lets it answer the most pressing thing it
 * senses. LookAround updates its umbrella, hearts, nearest neighbour and readings, while React
 * sets the wait until the next look and tries the answers in falling order of urgency. An answer
 * works by setting a new state or starting a routine, and returns true when the rest of the frame
 * must not go on. Stall claims and the kill count live in Main and are shared by the whole cast.
 */
namespace Kestrum;

// Looking around about twice a second, and acting on what is seen and felt.
public sealed partial class Character
{
    /// <summary>The opinion from which hearts rise around a character.</summary>
    private const float InLove = 100;

    /// <summary>Hearts rise only while the one most loved is in sight within this.</summary>
    private const float HeartsWithin = 6;

    public bool isHeartMoving;

    private void LookAround()
    {
        if (IsHuman && type != CharacterType.ArmedGirl && !inPool) UpdateUmbrella(ThePlayer.isStraddle != no && !WearsSwimwear);
        setupNPC2();
        updateMurderNo();
        CompleteKillMissions();
        ShowHearts(LoveMax >= InLove && LoveMaxNo != no && !main.isZombie && lookable(LoveMaxNo, HeartsWithin));
        lookableNearestNo = GetNearest();
        if (!IsPlayer && distCamera < TurnsHeadWithin) LookNearestCharacter();
        if (distCamera < InformationWithin && isRendere) informationUpdate();
    }

    /// <summary>
    /// The thresholds add up rather than exclude each other: a count of 6 reports the first two
    /// missions, and 30 reports all three.
    /// </summary>
    private void CompleteKillMissions()
    {
        if (Main.humanKillerCount > 0) main.SetMissionComplete(Mission.KillUnseen);
        if (Main.humanKillerCount >= 5) main.SetMissionComplete(Mission.Kill5Unseen);
        if (Main.humanKillerCount >= 30) main.SetMissionComplete(Mission.Kill30Unseen);
    }

    private void ShowHearts(bool show)
    {
        // Acts only when the wish changes, so that hearts already rising are not started afresh at
        // each look.
        if (heart == null || show == isHeartMoving) return;
        isHeartMoving = show;
        if (show) heart.Play();
        else heart.Stop();
    }

    /// <summary>True when a reaction has taken over the frame.</summary>
    private bool React(bool sawMurder)
    {
        // A character that is not being drawn looks around less often.
        timerFast = isRendere ? 0.4f : 0.7f;
        LeaveToiletStalls(1.5f);
        int body = NearestInSight(Sought.DeadHuman, SightRange), zombie = NearestInSight(Sought.Zombie, SightRange);
        if (sightingCheck(body, zombie, sawMurder)) return true;
        if (AnswersBladder()) return true;
        if (timer2 <= 0 && IsUpForAChat) talkNearest();
        if (distCamera < ComplainsWithin && !isCommunicate) Complain();
        // The three states form one pattern, so hunger is answered only in one of them and only
        // from EatsAt upward.
        return hungry >= EatsAt && state is st.freetime or st.gotoClassRoom or st.gotoSchool && AnswersHunger();
    }

    private bool IsUpForAChat => state is st.freetime or st.gotoGate or st.gotoGate2 or st.gotoSchool or st.gotoShop or st.home
        or st.toTennisClub or st.toSwimmingClub or st.toGameClub or st.toKarateClub or st.toBaskeClub;

    /// <summary>Frees a stall that the character still holds from at least that far away.</summary>
    private void LeaveToiletStalls(float distance)
    {
        // One still busy with the toilet keeps its claim however far from the stall it is.
        if (state == st.actToilet) return;
        if (Main.Toilet01 == no && DistanceTo(Main.Toilet01Pos) >= distance) Main.Toilet01 = Slots.None;
        if (Main.Toilet02 == no && DistanceTo(Main.Toilet02Pos) >= distance) Main.Toilet02 = Slots.None;
    }

    private bool AnswersBladder()
    {
        bool fleeing = state is st.escape or st.escape2;
        // This comes before the test for the toilet, since it also applies to males and to people
        // outside the school.
        if (urine >= UnwellAt && IsHuman && !wait && !fleeing && state is not (st.gotoAccident or st.gotoCapture))
        {
            StartRoutine(stateUnwell());
            return true;
        }
        if (urine < ToiletAt || IsMale || !IsSchoolMember || fleeing || state == st.actToilet) return false;
        Say("トイレに行こう", "我尿得很厉害!");
        // Class numbers start at 1 and startStudy at 0, hence the subtraction.
        if (type == CharacterType.Student && state == st.gotoClassRoom && Main.startStudy[getMyClassNo(no) - 1])
        {
            Say("先生\nトイレに\n行ってきます", "老师我要去洗手间。");
        }
        SetState(st.actToilet, toilet03);
        return true;
    }

    private void Complain()
    {
        // Pain is voiced even when IsSilent is false; the grumbles below need it true, and only
        // the first that fits is said.
        if (isBarabara >= 1)
        {
            emotion -= Time.Delta;
            Say("痛い", "哎哟!");
        }
        else if (!IsSilent) return;
        else if (hungry > GrumblesHungryAbove) Say("腹減ったあ", "我很生气.");
        else if (power < GrumblesTiredBelow) Say("疲れた", "我累了.");
        else if (!IsMale && state != st.actToilet && urine > BladderFullAbove) Say("トイレ行きたい", "我快要崩溃了!");
    }

    private bool AnswersHunger()
    {
        if (isFoods(holdItem))
        {
            WolfDown();
            // Eating ends the frame only if the food killed the eater.
            return isDead;
        }
        if (money < Money.FoodPrice) return false;
        if (type == CharacterType.ArmedGirl)
        {
            SetState(st.gotoShop2, Scene.Find(ScenePaths.EveningShop));
            return true;
        }
        // About half the draws favour a shop. At 17:00 a draw of 4000 leads to the shop if its
        // keeper lives, and otherwise to the cafe, as does a draw of 5000 or more.
        bool prefersShop = Rng.Range(0, 10000) < 5000;
        if (prefersShop && Hour >= 18) SetState(st.gotoShop2, Scene.Find(ScenePaths.EveningShop));
        else if (prefersShop && InSlot(Main.shopperNo) is { isDead: false }) SetState(st.gotoShop, shop);
        else SetState(st.cafe);
        return false;
    }

    /// <summary>Eats what is in the hand at once.</summary>
    public void WolfDown()
    {
        // Read before the item is destroyed, because afterwards the hand no longer tells what was
        // eaten.
        bool poisoned = Holds(ItemNames.Pumpkin);
        EatOrDrinkSound();
        DestroyHeldItem();
        Nourish(50, 30);
        Say("うまい", "美味");
        if (!poisoned) return;
        Say("お腹が痛い", "胃痛");
        DieOfPoison();
    }
}
