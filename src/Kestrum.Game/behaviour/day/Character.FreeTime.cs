/*
 * Decides how each type of character spends free time and runs the breaks of pupils and staff.
 * stateFreeTime picks a routine by type, after a small chance of the café, and TakeABreak splits
 * the rest further. HangOut is the loop for those without a post: choose a goal, walk, then Rest
 * on a chair or Linger elsewhere, until state leaves st.freetime.
 */
namespace Kestrum;

public sealed partial class Character
{
    private Routine stateFreeTime()
    {
        (stackPoint, isCrouch) = (0, false);
        // The comparison relies on the order of CharacterType: only types declared before
        // ArmedGirl can go to the café from here.
        if (type < CharacterType.ArmedGirl && money >= Money.CafePrice && hungry > PeckishAbove && Chance(0.1f))
        {
            return Instead(st.cafe);
        }
        return type switch
        {
            CharacterType.Crowd => Roam(),
            CharacterType.CrowdVendor => KeepShop(),
            CharacterType.ArmedGirl => Patrol(),
            CharacterType.Maid => Instead(st.cafeMaid),
            _ => TakeABreak(),
        };
    }

    private Routine TakeABreak()
    {
        yield return PauseBetween(1, 4);
        isGoal = true;
        yield return Wait.For(type switch
        {
            CharacterType.Principal => RetireToOffice(),
            CharacterType.Nurse => TendInfirmary(),
            CharacterType.Teacher or CharacterType.Clerk => SitAtPost(),
            _ => HangOut(),
        });
    }

    private Routine HangOut()
    {
        if (IsStudent && MustChangeBack)
        {
            if (!IsMale) speed = 2;
            yield return ChangeAtLocker(kit: null);
        }

        while (true)
        {
            for (; isCommunicate; emotion += Time.Delta) yield return Wait.NextFrame;
            SetOffForFreeTimeGoal();
            // Watching state as well ends the walk at once when something else calls, instead of
            // on arrival.
            yield return Until(() => HasStopped || state != st.freetime);
            if (state != st.freetime) break;
            yield return isGoal ? Wait.For(GoalIsChair ? Rest() : Linger()) : Pause(10);
            // Rest at the own desk ends without a pause unless power is low, so this frame keeps
            // such a turn from running straight into the next.
            yield return Wait.NextFrame;
        }

        yield return ResumeAfterChat();
    }

    private Routine Rest()
    {
        // The own desk must be reserved before sitting, and its chair component is looked up on
        // the goal's root. Other seats are sat on directly.
        if (goal == getMyDesk(no))
        {
            lastSittingChair = goal!.Root.Get<chair>();
            if (lastSittingChair != null && lastSittingChair.TryReserve(no)) SitOn(goal.Root);
        }
        else
        {
            SitOn(goal!);
            updateSeat();
            emotion += 15;
            float stay = Rng.Range(20, 50f) / Main.speed4;
            if (isSitingEnjoySeat())
            {
                Say("楽しいね", "很有趣");
                stay *= 2;
            }

            // Counts down in frame time. A draw of 40 at speed4 of 2 gives 20, doubled to 40 on an
            // enjoyable seat, where emotion also grows while the sitter stays on it.
            for (; stay > 0; stay -= Time.Delta)
            {
                if (isSitingEnjoySeat()) emotion += Time.Delta;
                yield return Wait.NextFrame;
            }
        }

        if (power >= TiredBelow) yield break;
        Say("休憩", "我休息一下");
        yield return Pause(20);
    }

    private Routine Linger()
    {
        if (GoalIs(PlaceNames.Washbasin))
        {
            emotion += 15;
            TurnLikeGoal();
            Nudge();
            yield return PauseBetween(10, 30);
            yield break;
        }

        emotion += 10;
        Nudge();
        if (goalNo >= 0)
        {
            personalSpace();
            LookAtNow(goalNo);
            if (Chance(0.3f)) Trigger(AnimParam.Greet);
            else if (Chance(0.3f)) Trigger(AnimParam.Greet2);
        }

        yield return PauseBetween(6, 10);
    }
}
