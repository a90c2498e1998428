/*
 * Handles the incinerator, the nurse's instruments, mission rewards, balls, the bus and the way
 * between home and school. A step returns false when it doesn't apply, and true once it has
 * claimed the frame, even if the offer was not accepted. Boarding and leaving share isBus and
 * busName: BusStopStep sets them and hangs the player under the seat, and LeaveBusStep serves the
 * bus and other carriers alike.
 */
namespace Kestrum;

// The player's small dealings with fixed places of the school and the town.
public sealed partial class Character
{
    private bool IncineratorStep()
    {
        incinerator? furnace = main.incinerator;
        // A burning furnace offers nothing until its state changes.
        if (furnace == null || furnace.state == incinerator.Burning || !IsNear(main.points[Points.IncineratorControl], 1))
        {
            return false;
        }
        bool open = furnace.state == incinerator.Opened;
        string prompt = open
            ? Texts.Pair("(A)焼却炉を閉める\n(X)火をつける", "(A)关闭焚烧炉\n(X)燃烧")
            : Texts.Pair("(A)焼却炉を開ける\n(X)火をつける", "(A)开放式焚烧炉\n(X)燃烧");
        // Only an order is written to sw; state is read but not changed here. X is tested after A,
        // so if both are pressed, Burn replaces the order to open or close.
        if (Offer(prompt)) furnace.sw = open ? incinerator.Close : incinerator.Open;
        if (!main.buttonX()) return true;
        playSound(main.se33);
        furnace.sw = incinerator.Burn;
        return true;
    }

    private bool ScalesStep()
    {
        if (!IsNear(nurse3, 0.6f)) return false;
        if (!Offer(Texts.Pair("(A)体重測る", "(A)测量器重量"))) return true;
        Node.SetPose(nurse3.Position, nurse3.Rotation);
        float build = model switch { PlayerModel.Pelova => 0.98f, PlayerModel.Temira => 0.9f, _ => 1 };
        // A girl of height 1.1 with the Temira model gets 1.1 × 0.9 = 0.99 of GirlsKilograms.
        float weight = height * (IsMale ? BoysKilograms : GirlsKilograms) * build;
        Say($"体重{weight:0.0}kg", $"我的体重是\n{weight:0.0}kg");
        return true;
    }

    private bool HeightRodStep()
    {
        if (!IsNear(nurse2, 0.6f)) return false;
        if (!Offer(Texts.Pair("(A)身長測る", "(A)测量器高度"))) return true;
        Node.SetPose(nurse2.Position, nurse2.Rotation);
        // These factors are separate from those for weight: a model not listed counts 0.9 here but
        // 1 on the scales.
        float build = model switch { PlayerModel.Brisel => 1, PlayerModel.Pelova => 0.95f, _ => 0.9f };
        float stature = height * (IsMale ? BoysCentimetres : GirlsCentimetres) * build;
        Say($"身長{stature:0.0}cm", $"我的身高是\n{stature:0.0}cm");
        return true;
    }

    private bool RewardStep()
    {
        // The player must be near both the desk and a living principal, so an empty desk shows no
        // prompt.
        if (!IsNear(principalDesk, 1.2f) || InSlot(Slots.Principal) is not { isDead: false } principal) return false;
        if (!IsNear(principal.Node, 1.5f)) return false;
        if (Offer(Texts.Pair("(A)ミッション報酬受け取り", "(A)获得任务奖励"))) main.GetMissionReward();
        return true;
    }

    private bool BallStep()
    {
        if (IsNear(ball, 0.6f))
        {
            // Kick2 is shown about three times in ten, but the impact is kick with either motion.
            if (Offer("(A)踢球")) PlayBall(Rng.Range(0, 1000) < 300 ? AnimParam.Kick2 : AnimParam.Kick, nameof(kick));
        }
        else if (IsNear(ball2, 1))
        {
            if (Offer("(A)吊球")) PlayBall(AnimParam.Punch, nameof(punch));
        }
        else if (!IsNear(ball3, 1)) return false;
        else if (Offer("(A)踢球")) PlayBall(AnimParam.Kick2, nameof(kick2));
        return true;
    }

    private void PlayBall(string motion, string impact)
    {
        Uncrouch();
        Trigger(motion);
        // The impact is called by name, a little after the motion starts, so that the ball is
        // struck during the swing.
        CallLater(impact, 0.4f);
    }

    private bool BusStopStep()
    {
        if (!IsNear(Main.busStop, 0.6f) || isDrag2 != Slots.None) return false;
        // If the seat can't be found, an accepted offer changes nothing but still takes the frame.
        if (!Offer("(A)乘坐公共汽车") || Scene.Find(ScenePaths.BusSeat) is not { } seat) return true;
        (isBus, busName) = (true, Carriers.Bus);
        Node.SetParent(seat);
        // Zero is relative to the seat, so this must follow SetParent.
        Node.LocalPosition = Vector3.Zero;
        if (InSlot(isDrag) is { } body) body.Node.SetParent(seat);
        return true;
    }

    private bool LeaveBusStep()
    {
        if (!isBus) return false;
        if (!OfferBelow(Phrase.Pair($"(A){busName}を降りる", $"(A)离开 "))) return true;
        // Read while the player still hangs under the carrier; after LeaveCarrier the root would
        // no longer lead to it.
        Node carrier = Node.Root;
        LeaveCarrier();
        // busName is needed after LeaveCarrier, which therefore must not clear it.
        if (busName == Carriers.Bus && Scene.Find(ScenePaths.Bus) is { } bus) Position = bus.Position + bus.Right * 2;
        else
        {
            // Left standing on an animal's back, the player would be aboard again at once.
            Position += carrier.Right * 0.7f;
            CrossFade(AnimState.Idle);
        }
        return true;
    }

    /// <summary>The short cut between the own front door and the school gate.</summary>
    private bool ShortCutStep()
    {
        // Decides both prompt and destination. If both places are in reach, home counts as the
        // starting point.
        bool atHome = IsNear(home, 1);
        if (home == null || spawnp == null || (!atHome && !IsNear(spawnp, 1))) return false;
        if (!Offer(atHome ? "(A)去学校" : Texts.Pair("(A)家に帰る", "(A)去我家"))) return true;
        // Ends any sitting or lying first, so that no seat stays claimed from afar.
        GetUp();
        Position = atHome ? spawnp.Position : home.Position;
        return true;
    }
}
