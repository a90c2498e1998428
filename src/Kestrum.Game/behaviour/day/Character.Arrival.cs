/*
 * Brings characters into school and sends them home again. On the way in they change shoes at the
 * lockers, go to their desk or chair, put down a bag, greet whoever is nearest and sit. On the way
 * out pupils first fetch the bag from their desk and say goodbye, then everyone changes shoes and
 * goes on to afterSchool. Each stage ends in HandOver, which makes the dispatcher start the next.
 */
namespace Kestrum;

public sealed partial class Character
{
    private const float BeforeDoor = 0.5f;

    /// <summary>The shoe locker doors of a bank share one pivot, so each column has its own open position.</summary>
    private static readonly Vector3[] OpenShoeDoors =
        [new(0.5f, 0, -0.1f), new(0.203f, 0, 0.196f), new(-0.13f, 0, 0.48f), new(-0.414f, 0, 0.8f)];

    private static readonly Vector3 OpenThirdStaffDoor = new(-0.13f, 0, 0.47f);

    private Routine stateGotoGate()
    {
        if (HasLostBag) SayBagIsGone();
        if (IsStudent) TakeBagBack();
        // WalkTowards also ends where the path falls short, so an unreachable locker does not hold
        // the character up; the shoes are then changed from wherever it stands.
        yield return WalkTowards(ShoeLockerSpot());
        personalSpace();
        yield return Wait.For(ChangeShoes(indoor: true));
        HandOver(st.gotoSchool);
    }

    private Routine stateGotoSchool()
    {
        yield return WalkTo(type == CharacterType.Teacher ? StaffRoomChair() : getMyDesk(no));
        if (type == CharacterType.Principal) BeGreetedByTeachers();
        if (IsStudent)
        {
            PutTorsoBagOnDesk();
            // PutOnDesk succeeds only for a bag, and only if there is a desk, so anything else
            // stays in the hand.
            if (PutOnDesk(holdItem)) EmptyHand();
        }

        if (GetNearest() is >= 0 and var nearest)
        {
            LookAtNow(nearest);
            LookAtMe(nearest);
            Say(IsStudent ? "おはよう" : "おはようございます。", "早");
            yield return Gesture(IsStudent && Chance(0.5f) ? AnimParam.Greet2 : AnimParam.Greet);
            state = st.freetime;
            yield return Pause(3);
        }

        yield return WhileTalking();
        // The state already reads as free time while this routine goes on to the seat; the
        // dispatcher acts on it only after the HandOver at the end.
        state = st.freetime;
        // Without a desk or chair to go to, the goal is null and the sitting is skipped.
        if (goal != null)
        {
            SitOn(goal);
            yield return WhileIn(AnimState.SitDown);
            yield return PauseBetween(3, 6);
        }

        yield return WhileTalking();
        HandOver(st.freetime);
    }

    private Routine stateGotoGate2()
    {
        (goal, isGoal) = (null, true);
        yield return PauseBetween(2, 8);
        if (IsStudent)
        {
            yield return WalkTo(getMyDesk(no));
            // Checked before TakeBagBack, which silently does nothing when there is no bag.
            if (HasLostBag) yield return Wait.For(MissBag());
            TakeBagBack();
            yield return Wait.For(SayGoodbye());
        }

        yield return WalkTowards(ShoeLockerSpot());
        // If the way to the locker fell short, it moves to another spot nearby before changing
        // shoes there.
        if (isGoal2) yield return WalkTowards(getEscapePos(4));
        personalSpace();
        yield return Wait.For(ChangeShoes(indoor: false));
        HandOver(st.afterSchool);
    }

    private void BeGreetedByTeachers()
    {
        foreach (Character? other in Main.chcc)
        {
            // Only teachers who have reached their goal greet; one still walking is passed over.
            if (other == null || other.type != CharacterType.Teacher || other.isDead || other.isExit || !other.isGoal) continue;
            other.Trigger(AnimParam.Greet);
            other.Say("おはようございます\n校長先生", "早\n");
        }
    }

    private Routine SayGoodbye()
    {
        int nearest = GetNearest();
        if (nearest < 0) yield break;
        LookAtNow(nearest);
        Say("さようなら", "再见");
        yield return Gesture(AnimParam.Greet2);
        yield return PauseBetween(2, 4);
    }

    /// <summary>The clerk has no shoe locker; she comes and goes by her chair.</summary>
    private Node? ShoeLockerDoor() => type == CharacterType.Clerk ? null : Scene.Require(ScenePaths.ShoeLockerDoor(
        IsStudent ? getMyClassNo(no) - 1 : ScenePaths.StaffShoeBank, no % ScenePaths.DoorsPerShoeBank + 1));

    private Vector3 ShoeLockerSpot()
    {
        if (ShoeLockerDoor() is not { } door) return Scene.Require(ScenePaths.ClerkChair).Position;

        // Measured from the shut door: an interrupted visit leaves it open.
        return door.Parent!.Position + door.Parent.Forward * BeforeDoor;
    }

    private Routine ChangeShoes(bool indoor)
    {
        // The clerk has no door, so this ends at once and leaves her shoes value unchanged.
        if (ShoeLockerDoor() is not { } door) yield break;
        int column = no % OpenShoeDoors.Length;
        LookAtNow(door.Parent);
        door.LocalEuler = new Vector3(0, -90, 0);
        // Number 6 gives column 6 % 4 = 2, the only column where staff and pupils differ.
        door.LocalPosition = !IsStudent && column == 2 ? OpenThirdStaffDoor : OpenShoeDoors[column];
        // At a game speed of 5 the door stays open for 10 / 5 + 0.5 = 2.5 seconds.
        yield return Pause(10, 0.5f);
        CloseLocker(door);
        if (indoor) Say("上履きにチェンジ", "我换了鞋");
        else Say("上履きをチェンジ", "换鞋");
        shoes = indoor ? 1 : 0;
    }
}
