namespace Kestrum;

// The corrections to the animated pose of someone whose animator is on the root. IK does the same for a separate body model.
public sealed partial class Character
{
    private static readonly LookWeights AttentiveLook = new(1, 0.4f, 0.3f, 0.3f, 1);
    private static readonly LookWeights RidersLook = new(1, 1, 0, 0, 1);

    public void SetIk3(IkGoal goal, Vector3 pos) => anim!.Ik.Place(goal, pos);

    /// <summary>Moves a hand or foot by an offset, and turns it.</summary>
    public void SetIk2(IkGoal goal, Vector3 pos, Quaternion rot)
    {
        SetIk(goal, pos);
        anim!.Ik.Turn(goal, rot);
    }

    /// <summary>Moves a hand or foot by an offset.</summary>
    public void SetIk(IkGoal goal, Vector3 pos) => SetIk3(goal, anim!.Ik.Position(goal) + pos);

    protected override void OnIk()
    {
        if ((skinRender != null && !skinRender.Enabled) || !main.loadComplete || anim == null || isDead || isExit) return;
        Ik ik = anim.Ik;
        SettleOnSeat(ik, IsControlled ? SeatedBoy.Player : SeatedBoy.Other);
        if (inWater && !isSki)
        {
            Wade(ik);
            if (IsPlayer && main.shadow != null) main.shadow.Position = Position + Vector3.Down * 1.8f;
        }
        if (IsPlayer && Position.Y <= AtSeaBelow) ik.PlaceBody(Position + Vector3.Up * 0.6f);
        if (IsPlayer && isStraddle != Slots.None) RidePiggyback(ik);
        if (Main.isGameOver) return;

        if (isJump) ik.PlaceBody(Position + Vector3.Up * 0.9f);
        HoldUmbrella(ik);
        HoldRider(ik);
        CarryPiggyback(ik);
        if (IsPlayer && OverheadLoad() is { } load) load.Hold(this, ik);
        if (Holds(ItemNames.Cart) && BikeRightGrip != null)
        {
            HoldGrips();
            return;
        }
        if (IsPlayer && isMobile) Ride(ik);

        // Where the hands are bound for now, the umbrella and the handlebars included.
        RecordHands(ik);
        if (IsPlayer && isHandShake && !isMobile && !isSki && isStraddle == Slots.None) HoldHands();
        if (IsPlayer && IsHuman && isAimWeapon() && !isCrouch && !isJump && gunfire != null) TakeAim(ik, gunfire);
        if (!IsControlled) GlanceAtTarget(ik);
    }

    internal void RecordHands(Ik ik) => (RightHandPos, LeftHandPos) =
        (ik.Position(IkGoal.RightHand), ik.Position(IkGoal.LeftHand));

    internal void SettleOnSeat(Ik ik, SeatedBoy seat)
    {
        if (!isGoal) return;
        if (isAnime(AnimState.SitDown2)) Look(ik, AttentiveLook, Position + Node.Forward * 4);
        if (IsMale && IsInAnyState(AnimState.SitDown, AnimState.SitDown2)) ik.PlaceBody(seat.BodyOf(Node));
        if (isAnime(AnimState.SitDown) && goal != null && goal.Find(PlaceNames.Keyboard) is { } keys) Type(ik, keys);
    }

    /// <summary>Seated before a computer, the hands are on its keys, and tap at them.</summary>
    private void Type(Ik ik, Node keys)
    {
        // The wrists rest before the keys, so that the fingers lie on them.
        const float HalfSpan = 0.11f, WristBefore = 0.12f, Tap = 0.012f, TapsPerSecond = 1.4f;
        float beat = (float)((Time.Now * TapsPerSecond + no * 0.37) % 1) * MathF.Tau;
        Vector3 wrists = keys.Position - keys.Forward * WristBefore;
        ik.Place(IkGoal.RightHand, wrists + keys.Right * HalfSpan + Vector3.Up * (Tap * MathF.Max(0, MathF.Sin(beat))));
        ik.Place(IkGoal.LeftHand, wrists - keys.Right * HalfSpan + Vector3.Up * (Tap * MathF.Max(0, -MathF.Sin(beat))));
    }

    /// <summary>Everyone crosses the pool at deck height, and is drawn lower.</summary>
    internal void Wade(Ik ik) => ik.PlaceBody(Position + Vector3.Down * (isCrouch ? 1.35f : 0.8f));

    /// <summary>Standing on the bicycle's pegs, the passenger holds the rider by the waist.</summary>
    internal void HoldRider(Ik ik)
    {
        const float WaistAboveHips = 0.12f;
        const float HalfWaist = 0.15f;
        if (Node.Parent.OrNull() is not { } vehicle || InSlot(lover) is not { isMobile: true, mobileNo: Vehicle.Bicycle } rider
            || rider.Mobile != vehicle || rider.playerHipmaster.OrNull() is not { } hips) return;
        Vector3 waist = hips.Position + Vector3.Up * WaistAboveHips;
        ik.Place(IkGoal.RightHand, waist + rider.Node.Right * HalfWaist);
        ik.Place(IkGoal.LeftHand, waist - rider.Node.Right * HalfWaist);
    }

    internal void HoldUmbrella(Ik ik)
    {
        if (kasa != null) ik.Place(IkGoal.LeftHand, kasa.Position + Vector3.Down * 0.72f - Node.Forward * 0.2f);
    }

    /// <summary>Turns the head to someone a few steps ahead, four times at most.</summary>
    internal void GlanceAtTarget(Ik ik)
    {
        if (InSlot(lookTarget) is not { } target || target.playerHead == null) return;
        Vector3 offset = target.Position - Position;
        if (MathF.Abs(offset.Y) >= Glance.OtherStorey) return;
        if (!Glance.Weigh(Node.Forward, offset, ref lookWeight, ref lookCount))
        {
            if (offset.Length() > Glance.ForgetBeyond) lookTarget = Slots.None;
            ik.SetLookWeights(Glance.Unreached);
            return;
        }

        Look(ik, Glance.Weights(lookWeight), Glance.PointAt(target.playerHead));
    }

    private static void Look(Ik ik, LookWeights weights, Vector3 point)
    {
        ik.SetLookWeights(weights);
        ik.LookAt(point);
    }

    private void HoldGrips()
    {
        Reach(IkGoal.RightHand, BikeRightGrip!);
        Reach(IkGoal.LeftHand, BikeLeftGrip!);
    }

    private void Reach(IkGoal goal, Node marker) => SetIk2(goal, marker.Position - anim!.Ik.Position(goal), marker.Rotation);

    private void Ride(Ik ik)
    {
        HoldGrips();
        SetIk3(IkGoal.RightFoot, BikeRightFoot!.Position);
        SetIk3(IkGoal.LeftFoot, BikeLeftFoot!.Position);
        ik.PlaceBody(gravity!.Position);
        Look(ik, RidersLook, BikeLookAt!.Position);
    }

    /// <summary>Hands on the bearer's shoulders, and legs clear of the bearer's body.</summary>
    /// <summary>
    /// On someone's back, who hangs below the hips by the rules' offset: the hands on the bearer's shoulders, the knees at
    /// the bearer's waist and the shins hanging beside the bearer's hips.
    /// </summary>
    private void RidePiggyback(Ik ik)
    {
        ik.PlaceBody(Position + Vector3.Up * 0.8f);
        ik.Place(IkGoal.RightHand, Piggyback.Beside(this, Piggyback.RiderHand));
        ik.Place(IkGoal.LeftHand, Piggyback.Beside(this, Piggyback.RiderHand, -1));
        ik.Place(IkGoal.RightFoot, Piggyback.Beside(this, Piggyback.RiderAnkle));
        ik.Place(IkGoal.LeftFoot, Piggyback.Beside(this, Piggyback.RiderAnkle, -1));
        ik.Bend(IkGoal.RightFoot, Piggyback.Beside(this, Piggyback.RiderKnee) - Position);
        ik.Bend(IkGoal.LeftFoot, Piggyback.Beside(this, Piggyback.RiderKnee, -1) - Position);
        ik.Turn(IkGoal.RightFoot, Node.Rotation * Quaternion.Euler(40, 15, 0));
        ik.Turn(IkGoal.LeftFoot, Node.Rotation * Quaternion.Euler(40, -15, 0));
    }

    /// <summary>Carrying the player on the back: the hands hold the rider's legs under the knees.</summary>
    internal void CarryPiggyback(Ik ik)
    {
        if (ThePlayer.OrNull() is not { } rider || rider.isStraddle != no || rider == this) return;
        ik.Place(IkGoal.RightHand, Piggyback.Beside(rider, Piggyback.BearerHand));
        ik.Place(IkGoal.LeftHand, Piggyback.Beside(rider, Piggyback.BearerHand, -1));
    }

    private void HoldHands()
    {
        if (InSlot(lover) is not { } dear) return;
        bool onRight = Vector3.Dot(Node.Right, dear.Position - Position) > 0;
        bool sameWay = Vector3.Dot(Node.Forward, dear.Node.Forward) > 0;
        SetIk3(onRight ? IkGoal.RightHand : IkGoal.LeftHand, onRight == sameWay ? dear.LeftHandPos : dear.RightHandPos);
    }
}
