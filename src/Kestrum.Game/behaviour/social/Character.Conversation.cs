namespace Kestrum;

public sealed partial class Character
{
    private const float TalkLength = 20;

    private bool IsShownSeated => IsInAnyState(AnimState.SitDown, AnimState.SitDown2);

    /// <summary>Starts a chat with the nearest character in view, if that one has time for it.</summary>
    public void talkNearest()
    {
        if (isCommunicate || timer2 > 0 || main.isZombie || type is CharacterType.ArmedGirl or CharacterType.Maid) return;
        if (lookableNearestNo >= 0 && InSlot(lookableNearestNo) == null) lookableNearestNo = GetNearest();
        if (InSlot(lookableNearestNo) is not { } other || (other.IsPlayer && !main.env1.autoTalk) || !other.Talkable(no)) return;

        string opening = Texts.Pair("お話しよう", "Can we talk?");
        if (other.IsControlled)
        {
            if (type == CharacterType.Clerk || !startTalk2(other.no, opening)) return;
        }
        else
        {
            StandUp();
            LookAtMe(other.no);
            if (!isAnime(AnimState.SitDown)) StepInFrontOf(other);
            if (!startTalk(other.no, opening)) return;
        }

        other.startTalk2(no, "");
    }

    /// <summary>Enters a talk as the one who leads it, and will praise or insult the other.</summary>
    public bool startTalk(int no2, string text)
    {
        if (!startTalk2(no2, text)) return false;
        if (IsPlayer) timer2 = Rng.Range(40, 100);
        StartRoutine(stateTalk(no2));
        return true;
    }

    /// <summary>Enters a talk. The state is put aside, and its routine runs on.</summary>
    public bool startTalk2(int no2, string text)
    {
        if ((uint)no2 >= reputation.Length || (uint)no >= reputation.Length) return false;
        pushTalk();
        state = st.talking;
        Animate(AnimParam.Speed, 0f);
        if (IsPlayer) ax = ay = 0;
        LookAtNow(no2);
        LookAtTarget(no2);
        (lastCommunicateNo, talkingNo, isCommunicate, talkTimer) = (no2, no2, true, TalkLength);
        timer2 = IsPlayer ? Rng.Range(20, 35) : Rng.Range(40, 100);
        reputation[no] += 1;
        showTalkText(text != "" ? text : Texts.Pair("ひそひそ", "嗡嗡声"));
        if (!IsShownSeated) personalSpace();
        return true;
    }

    public void stopTalking()
    {
        Log.Info($"stopTalking #{no}");
        if (!isCommunicate) return;
        if (IsPlayer && PanelImage != null) PanelImage.Enabled = false;
        popTalk();
        (isCommunicate, talkingNo) = (false, Slots.None);
        Hush();

        // Stepping up to the other may have put a corner between a walker and the old path.
        if (!IsControlled && !HasStopped) Replan();
    }

    public void stopTaklingEachOther()
    {
        Character? partner = InSlot(talkingNo);
        if (isCommunicate) stopTalking();
        // The player may have walked off from this talk, and be in another by now.
        if (partner != null && partner.talkingNo == no) partner.stopTalking();
    }

    /// <summary>Turns <paramref name="no2"/> to face this character, unless they are seated.</summary>
    public void LookAtMe(int no2)
    {
        if (InSlot(no2) is { } other && !other.AnimFlag(AnimParam.SitDown)) other.LookAtNow2(Position);
    }

    private void StepInFrontOf(Character other)
    {
        for (int tenths = 7; tenths >= 2; tenths--)
        {
            float gap = tenths / 10f;
            if (!NavMesh.Sample(other.Position + other.Node.Forward * gap, out Vector3 spot, gap)) continue;
            if ((spot - other.Position).Flat.Length() < SeatedSpacing || NavMesh.Raycast(Position, spot, out _)) continue;
            Node.Position = spot;
            return;
        }
    }

    private Routine stateTalk(int no2)
    {
        yield return Pause(no2 == Slots.Player ? 1 : 10);
        if (!isCommunicate || InSlot(talkingNo) is not { } partner)
        {
            stopTalking();
            yield break;
        }

        bool kind = type == CharacterType.Principal || (IsStaff && partner.IsPlayer);
        int roll = kind ? int.MaxValue : Rng.Range(0, 10000);
        int praiseAbove = OpinionOf(no2) switch
        {
            > FondAbove => 4000,
            > LikedAbove => 4500,
            < LoathedBelow => 7000,
            < DislikedBelow => 6000,
            _ => 5000,
        };
        if (roll <= 1000)
        {
            talkTimer = 2;
            yield break;
        }

        bool praises = roll > praiseAbove;
        showTalkText(praises ? PraiseFor(partner) : Insult());
        emotion += praises ? -3 : 20;
        partner.sendEval(no, RemarkWeight() * (praises ? 1 : -1));
        talkTimer = TalkLength;
    }

    private void pushTalk()
    {
        if (IsControlled) return;
        stateStack[stackPoint].state = state;
        stackPoint = Math.Min(stackPoint + 1, stateStack.Length - 1);
    }

    /// <summary>A state given during the talk, by the bell for one, holds over the state that was put aside.</summary>
    private void popTalk()
    {
        if (IsControlled) return;
        stackPoint = Math.Max(stackPoint - 1, 0);
        if (state == st.talking) state = stateStack[stackPoint].state;
    }
}
