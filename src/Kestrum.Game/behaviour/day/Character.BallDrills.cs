/*
 * Runs tennis, swimming and basketball practice through one shared loop, with a Drill record
 * holding what differs between them. After walking to the court, each round either chases the ball
 * or wanders nearby, carries a stray ball back, and passes it on if it is close enough. Every
 * player runs a separate copy of the loop; they coordinate only through the ball's position and
 * each other's fields. The loop lasts while the state stays that of the sport, which is checked
 * between rounds.
 */
namespace Kestrum;

public sealed partial class Character
{
    /// <param name="Impulse">The method that sends the ball off, <paramref name="Delay"/> into the strike.</param>
    private sealed record Drill(int Sport, string Court, float ChaseSpeed, string Strike, string Impulse, float Delay);

    private static readonly Drill TennisDrill = new(Club.Tennis, ScenePaths.Tennis, 3, AnimParam.Kick, nameof(kick), 0.4f);
    private static readonly Drill PoolDrill = new(Club.Swimming, ScenePaths.Pool, 2, AnimParam.Punch, nameof(punch), 0.6f);

    private static readonly Drill BasketballDrill =
        new(Club.Basketball, ScenePaths.Basketball, 3, AnimParam.Kick, nameof(kick2), 0.4f);

    /// <summary>A ball within this many metres is one's own to chase, whoever else is nearer.</summary>
    private const float OwnBallReach = 3;

    /// <summary>A ball farther than this from its court is out, and carried back.</summary>
    private const float CourtReach = 12;

    /// <summary>A chaser who stops farther than this from the ball, across the ground, waits and chases it again.</summary>
    private const float KicksWithin = 0.8f;

    private bool InPe => taikuNo != Club.None;

    private Routine stateTennisClub() => Practise(TennisDrill, ball!,
        InPe ? Texts.Pair("テニスの授業へ行きます", "我去上网球课") : Texts.Pair("テニス部へ行きます", "我去网球俱乐部"));

    private Routine stateSwimmingClub() => Practise(PoolDrill, ball2!,
        InPe ? Texts.Pair("水泳の授業へ行きます", "我去上游泳课") : Texts.Pair("水泳部へ行きます", "我去游泳俱乐部"));

    private Routine stateBaskeClub() => Practise(BasketballDrill, ball3!,
        InPe ? Texts.Pair("バスケの授業に行きます", "我去上篮球课") : Texts.Pair("バスケ部へ行きます", "我去篮球俱乐部"));

    /// <summary>Whoever is near the ball, or nearest, chases and passes it; the others keep moving about the court.</summary>
    private Routine Practise(Drill drill, Node inPlay, string line)
    {
        // The walk also leaves the court's position in goalPos. It is copied just below because
        // every later HeadFor to a point overwrites it.
        yield return WalkToClub(drill.Court, line);
        // Counted once, without this character. If mates leave later, NthMate can run out and
        // return no slot, and that round passes to nobody.
        int mates = Main.chcc.Count(other => IsMate(other) && (InPe ? other!.taikuNo : other!.clubNo) == drill.Sport);
        Vector3 court = goalPos;
        // The scatter served to spread out the arrivals; left in place it would make a chaser aim
        // beside the ball.
        goalBias = Vector3.Zero;
        for (bool passedToPlayer = false; state == Club.StateOf(drill.Sport);)
        {
            // After a pass to the player it wanders for one round, even if the ball is still
            // nearest to it, which leaves the player time to take it.
            if (passedToPlayer || !IsMyBall(inPlay, drill.Sport))
            {
                (passedToPlayer, speed) = (false, 1.5f);
                HeadFor(getEscapePos(court, 4));
            }
            else
            {
                Say("ボールを追う", "我跟在球后面.");
                speed = drill.ChaseSpeed;
                HeadFor(inPlay);
            }

            yield return UntilStopped();
            if (goal == inPlay && IsOut(inPlay, court)) yield return Wait.For(CarryBack(inPlay, court));
            // Wanderers are tested as well, so one who happens to stop beside the ball passes it.
            // Height is ignored.
            if ((inPlay.Position - Position).Flat.Length() > KicksWithin)
            {
                yield return PauseBetween(1.5f, 3);
                continue;
            }

            passedToPlayer = Chance(0.3f);
            int receiver = passedToPlayer ? Slots.Player : NthMate(Rng.Range(0, mates), drill.Sport);
            if (receiver >= 0) Pass(drill, receiver);
            // With nobody to pass to, the one-frame wait keeps the loop from spinning, since the
            // walk takes no time for someone already there.
            yield return receiver >= 0 ? Wait.Seconds(1.5f) : Wait.NextFrame;
        }

        // Reached once the state is no longer this sport's, as when a chat has replaced it.
        yield return ResumeAfterChat();
    }

    /// <summary>Far from the court, or wedged against something: kicks alone would never bring it back.</summary>
    private static bool IsOut(Node inPlay, Vector3 court) =>
        Vector3.Distance(inPlay.Position, court) > CourtReach || !NavMesh.Sample(inPlay.Position.WithY(court.Y), out _, 0.1f);

    private Routine CarryBack(Node inPlay, Vector3 court)
    {
        RigidBody body = inPlay.Require<RigidBody>();
        speed = 1.5f;
        // The ball is put back in front of the chest each frame, and its velocity zeroed, or
        // physics would pull it away between frames. The carry ends on arrival or where the path
        // falls short.
        for (HeadFor(court); !HasStopped;)
        {
            (inPlay.Position, body.Velocity) = (Position + Node.Forward * 0.5f + Vector3.Up * 0.9f, Vector3.Zero);
            yield return Wait.NextFrame;
        }
    }

    private Wait WalkToClub(string place, string line)
    {
        // Discards the states that earlier conversations put aside, by resetting the count rather
        // than clearing the array.
        stackPoint = 0;
        showTalkText(line);
        return WalkTo(Scene.Require(place).Position);
    }

    private bool IsMate(Character? other) => other != null && other != this && !other.isDead && !other.isExit && !other.freeze;

    private bool Plays(int sport) => clubNo == sport || taikuNo == sport;

    /// <summary>
    /// With the ball 5 metres away, a mate at 4 metres takes it; at 2.5 metres it is one's own
    /// regardless, so two players close by may both chase. At equal distances the lower number
    /// wins, so a tie never leaves the ball to nobody.
    /// </summary>
    private bool IsMyBall(Node inPlay, int sport)
    {
        float own = Vector3.Distance(Position, inPlay.Position);
        if (own <= OwnBallReach) return true;
        foreach (Character? other in Main.chcc)
        {
            if (!IsMate(other) || !other!.Plays(sport)) continue;
            float theirs = Vector3.Distance(other.Position, inPlay.Position);
            if (theirs < own || (theirs == own && other.no < no)) return false;
        }

        return true;
    }

    /// <summary>
    /// Counts n down over matching mates only, as the decrement is reached last: n = 1 skips the
    /// first and returns the second.
    /// </summary>
    private int NthMate(int n, int sport)
    {
        foreach (Character? other in Main.chcc)
            if (IsMate(other) && other!.Plays(sport) && n-- == 0) return other.no;
        return Slots.None;
    }

    private void Pass(Drill drill, int receiver)
    {
        LookAtNow(receiver);
        isCrouch = false;
        Trigger(drill.Strike);
        // The ball leaves after the swing has begun, 0.4 into it for tennis, well within the 1.5
        // seconds that Practise waits after a pass.
        CallLater(drill.Impulse, drill.Delay);
        string name = getLname(receiver);
        Say(name + "にボールをパス", "将球传给 " + name);
    }
}
