namespace Kestrum;

// Standing on skis, which slide under physics, and the lift up the mountain.
public sealed partial class Character
{
    /// <summary>The stick drives the skis up to the first speed; from there they go at the second.</summary>
    private const float SkiFullSpeedFrom = 3, SkiTopSpeed = 3.5f;

    /// <summary>Below this speed skis gather speed fast, and above it slowly.</summary>
    private const float SkiQuickBelow = 5;

    /// <summary>The lift sets its load down at the end once within this of it.</summary>
    private const float LiftArrivesWithin = 2;

    private bool isOnLift;

    public Routine moveLift() => RideLift(main.liftStart!, main.liftGoal!);

    /// <summary>The lift ride back down, for scene content: in this game everyone rides up and skis down.</summary>
    public Routine moveLift2() => RideLift(main.liftGoal!, main.liftStart!);

    protected override void OnPhysicsStep()
    {
        if (!IsPlayer) return;
        Animate(AnimParam.Ski, isSki && !freeze);
        if (!isSki || freeze || isDead || skiRb == null) return;
        skiRb.AngularVelocity = Vector3.Zero;
        default(Berth).Take(Node);
        isJump = false;
        AnimateFlight(Flight.Grounded);
        if (!IsStickMoved) return;

        TurnToStick(skiRb.Node);
        speed = StickPush * SkiTopSpeed is var push and < SkiFullSpeedFrom ? push : SkiTopSpeed;
        skiRb.AddVelocity(skiRb.Node.Forward * (speed * (skiRb.Velocity.Length() < SkiQuickBelow ? 20 : 4) * Time.Delta));
    }

    private bool LiftStep()
    {
        if (!IsNear(main.liftStart, 2) || main.liftGoal == null) return false;
        if (Offer(Texts.Pair("(A)リフトに乗る", "(A)骑乘升降机")))
        {
            showActionText1("");
            StartRoutine(moveLift());
        }
        return true;
    }

    private Routine RideLift(Node from, Node to)
    {
        Node load = Node.Root;
        load.SetPose(from.Position, Quaternion.Euler(0, (to.Position - from.Position).Yaw, 0));
        SetOnLift(true);
        do
        {
            load.Position = Vector3.Lerp(load.Position, to.Position, Time.Delta * 0.3f);
            yield return Wait.NextFrame;
            if (!isOnLift) yield break;
        }
        while (Vector3.Distance(load.Position, to.Position) >= LiftArrivesWithin);
        load.Position = to.Position;
        SetOnLift(false);
    }

    private void SetOnLift(bool aboard)
    {
        isOnLift = freeze = aboard;
        Animate(AnimParam.SitDown, aboard);
        if (skiRb != null) skiRb.IsKinematic = aboard;
    }

    private bool LeaveSkiStep()
    {
        if (!isSki) return false;
        if (OfferBelow(Texts.Pair("(A)ボードを降りる", "(A)下车"))) LeaveSki();
        return true;
    }

    private void LeaveSki()
    {
        LeaveCarrier();
        (isSki, skiRb) = (false, null);
        Switch(cc, true);
    }

    private bool SkiStep()
    {
        if (!IsProposed(ItemNames.Ski) || Holds(ItemNames.Ski) || Stows(ItemNames.Ski)) return false;
        Node board = pickupItemObj;
        if (Offer(Texts.Pair("ボード\n(A)乗る (B)拾う", "板\n(A)乘坐 (B)起来"))) StandOn(board);
        else if (Clicked(main.buttonB()))
        {
            ShowTrail(board, false);

            // The hand can hold one thing only.
            ItemDrop();
            StoopFor(board);
        }
        return true;
    }

    private void StandOn(Node board)
    {
        ShowTrail(board, true);
        Animate(AnimParam.Speed, 0);
        Switch(cc, false);
        board.Rotation = Node.Rotation;
        Node.SetParent(board);
        default(Berth).Take(Node);
        (isSki, skiRb) = (true, board.Get<RigidBody>());
    }

    private void ShowTrail(Node board, bool shown)
    {
        skiTrail = FindDeep(board, VehicleParts.SkiTrail).OrNull()?.Get<TrailRenderer>();
        Switch(skiTrail, shown);
    }
}
