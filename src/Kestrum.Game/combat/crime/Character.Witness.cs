namespace Kestrum;

// Reacting to what is seen: a murder, a vehicle bearing down, a zombie, a body.
public sealed partial class Character
{
    /// <summary>How far one sees a murder, a murderer, a body or a zombie, and a zombie its prey.</summary>
    private const float SightRange = 15;

    /// <summary>Runs every frame. True when a reaction has taken over the frame.</summary>
    private bool witnessCheck(bool seesMurder)
    {
        bool sawMurder = seesMurder && !main.isZombie;
        bool heeds = IsStudent ? state != st.escape : IsStaff && state != st.gotoCapture;
        if (heeds && (sawMurder || lookable(murderNo, SightRange)))
        {
            Main.humanKillerCount = 0;
            if (sawMurder || Main.English)
                ThePlayer.showMessage(Texts.Pair($"(#{no + 1})に見られた", $"{(IsStudent ? "它被看到了" : "It was seen by")} (#{no + 1})"));
            if (IsStudent)
            {
                FleeMurderer(sawMurder);
                return true;
            }
            Say("なにやってるの！？", "你在忙什么?");
            Pursue(playerNo);
        }
        return IsStartledByVehicle();
    }

    /// <summary>Runs at each look around, with the nearest body and zombie in sight. True when a reaction has begun.</summary>
    private bool sightingCheck(int corpse, int zombie, bool sawMurder) =>
        (InSlot(zombie) is { } seen && ReactsToZombie(seen))
        || (InSlot(corpse) is { } body && !(sawMurder && !main.isZombie) && ReactsToBody(body));

    private void FleeMurderer(bool sawMurder)
    {
        Say(IsMale ? "うわ\n先生に言わないと" : "きゃー\n先生に伝えないと", "天啊!\n我要去所有的老师那里");
        if (sawMurder) deadNo = GetNearestHumanDead();
        murderNo = playerNo;
        SetState(st.escape, ThePlayer.Node);
    }

    private bool IsStartledByVehicle()
    {
        if (!IsInVehiclesWay(fasterThan: 1.5f)) return false;
        Say("あぶない", "小心!");
        setReputation(no, playerNo, -10);
        RunFrom(playerNo);
        return true;
    }

    private bool ReactsToZombie(Character zombie)
    {
        if (state == st.attack) return false;
        bool cures = type == CharacterType.Maid && zombie.type != CharacterType.Zombie;
        bool fights = cures || type == CharacterType.ArmedGirl || isAimWeapon();
        if (!fights && state == st.escape2) return false;
        targetNo = zombie.no;
        Say("ゾンビだ", cures ? "zombie!" : "无生气的人!");
        SetState(fights ? st.attack : st.escape2);
        return true;
    }

    private bool ReactsToBody(Character body)
    {
        if (KnowsMurderer || deadNo == body.no) return false;
        if (type is CharacterType.Student or CharacterType.Maid)
        {
            if (state is st.escape or st.escape2 or st.attack) return false;
            Say("死んでる", "天哪！\n你做了什么!");
            deadNo = body.no;
            SetState(st.escape);
            return true;
        }
        bool isNurse = type == CharacterType.Nurse;
        if (!IsStaff || !SeesToBodyOf(body) || state is st.gotoAccident or st.gotoCapture || (state == st.attack && !isNurse))
            return false;
        if (!isNurse && body.targetedTeacher != Slots.None)
        {
            Say("まかせる", "这取决于你");
            return false;
        }
        Say("死んでる", "天啊！\n太可怕了！\n谁能做到这一点!");
        deadNo = body.no;
        SetState(st.gotoAccident);
        return true;
    }
}
