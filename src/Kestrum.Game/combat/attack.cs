/*
 * Turns the contacts of a hit box into damage, or into a push for a small item. OnPhysicsStep
 * opens the box only during a swing, a fast flight or a turn of the rotor, and Touch sorts each
 * contact by who owns the box and who owns the thing touched. A box with an owner strikes for that
 * owner; one without can only act as a rotor or a missile. The attack is shared through main,
 * whose inAttack and FirstAttack limit what one swing can do.
 */
namespace Kestrum;

/// <summary>
/// The hit box of a foot, a weapon or the helicopter's rotor. It sits on a node of its own with a trigger, because without the
/// content switch that node is switched off.
/// </summary>
public sealed class attack : Component
{
    public const string RotorName = "rotor";

    private const float DeadlySpeed = 4;

    /// <summary>Before this much of an attack has passed, the foot or the weapon is only being drawn back.</summary>
    private const float WindUp = 0.25f;

    private static readonly string[] Kickable =
        [ItemNames.Cola, ItemNames.WaterBottle, ItemNames.Pumpkin, ItemNames.Bag, ItemNames.LooseChair];

    /// <summary>Those whom the present attack has hit already.</summary>
    private readonly List<Character> struck = [];

    private Main? main;
    private Collider box = null!;
    private RigidBody? rb;
    private bool isFlying;

    private bool IsFoot => Node.Name is Bones.RightFoot or Bones.Second.RightAnkle;

    private bool IsTurningRotor => Node.Name == RotorName && Character.InSlot(Slots.Player) is { IsInHelicopter: true };

    protected override void OnCreate()
    {
        (main, box, rb) = (Scene.Find(ScenePaths.Main)?.Get<Main>(), Node.Require<Collider>(), Node.GetInParents<RigidBody>());
        box.Senses = 0;
        if (!ADSS.Ins.ShowThis()) Node.Active = false;
    }

    protected override void OnPhysicsStep()
    {
        if (main == null) return;
        // The list lasts for one attack, so a swing that crosses an arm and then the trunk hurts
        // its victim once.
        if (!main.inAttack) struck.Clear();
        // A foot never counts as a missile, however fast its body moves. Anything else must exceed
        // the limit, so a speed of exactly 4 does nothing.
        isFlying = rb != null && !IsFoot && rb.Velocity.Length() > DeadlySpeed;
        bool swung = main.inAttack && main.attackTimer >= WindUp && Character.Owning(Node) != null;
        box.Senses = swung || isFlying || IsTurningRotor ? Layers.PeopleMask | Layers.ItemsMask : 0;
    }

    protected override void OnTriggerEnter(Collider other) => Touch(other);

    /// <summary>
    /// A contact refused on entering, because timer3 was running or the animation had not begun,
    /// gets another chance while it lasts.
    /// </summary>
    protected override void OnTriggerStay(Collider other) => Touch(other);

    private void Touch(Collider other)
    {
        Character? striker = Character.Owning(Node), victim = Character.Owning(other.Node);
        // People are hit by their limbs and not by their CharacterController, because getDamage2
        // is given the name and position of the part.
        if (victim == null)
        {
            if (striker != null) KickAside(striker, other);
        }
        else if (other is CharacterController || other.Node.Layer != Layers.People) return;
        else if (striker != null) Hurt(striker, victim, other.Node);
        else if (IsTurningRotor) Chop(victim, other.Node);
        else if (isFlying && !victim.IsPlayer && !victim.IsRagdoll) FlyInto(victim);
    }

    private void Chop(Character victim, Node part)
    {
        Log.Info("rotoar dead");
        victim.getDamage2(Slots.Player, part.Name, part.Position, Node.Forward, Blows.Rotor.Power, Blows.Rotor.Damage);
    }

    private void FlyInto(Character victim)
    {
        Log.Info($"{rb!.Node.Name} v={rb.Velocity.Length()}");
        victim.StrikeDead(rb.Velocity.Normalized, Blows.Thrown);
    }

    private void KickAside(Character striker, Collider thing)
    {
        // FirstAttack is cleared here and in Hurt, so one kick moves one thing at most, and none
        // once it has hurt someone. Hurt does not ask for it and may go on to further victims.
        if (!main!.FirstAttack || !IsFoot || !Kickable.Contains(thing.Node.Name)) return;
        if (!striker.IsPlaying(AnimState.Kick) && !striker.IsPlaying(AnimState.Kick2)) return;
        thing.Body.OrNull()?.AddImpulse(striker.Node.Forward * 5 + Vector3.Up);
        main.FirstAttack = false;
    }

    private void Hurt(Character striker, Character victim, Node part)
    {
        if (victim == striker || victim.timer3 > 0 || struck.Contains(victim)) return;
        if ((IsFoot ? KickBy(striker, victim) : SwingBy(striker)) is not { } blow) return;
        // Entered only once a blow is certain, so that a touch before the animation plays does not
        // use the victim up.
        struck.Add(victim);
        main!.getBloodFlush();
        victim.getDamage2(striker.no, part.Name, part.Position, striker.Node.Forward, blow.Power, blow.Damage);
        main.FirstAttack = false;
    }

    private Blow? SwingBy(Character striker) =>
        striker.isItemHave < 0 || striker.holdItem == null || !Node.IsWithin(striker.holdItem) ? null
        : striker.IsPlaying(AnimState.Swing3) ? Blows.LastSwing
        : striker.IsPlaying(AnimState.Swing) || striker.IsPlaying(AnimState.Swing2) ? Blows.Swing
        : null;

    /// <summary>
    /// Two choices make four blows: an untrained Kick2 gives Finisher, a trained Kick gives
    /// KarateKick. On iOS a human gets GentleKick in place of these, and kicks do nothing to
    /// someone in toKarateClub.
    /// </summary>
    private static Blow? KickBy(Character striker, Character victim)
    {
        bool finisher = striker.IsPlaying(AnimState.Kick2), trained = striker.clubNo == Club.Karate;
        if (victim.state == Character.st.toKarateClub || !(finisher || striker.IsPlaying(AnimState.Kick))) return null;
        if (Main.iOS && victim.IsHuman) return Blows.GentleKick;
        return finisher ? trained ? Blows.KarateFinisher : Blows.Finisher : trained ? Blows.KarateKick : Blows.Kick;
    }
}
