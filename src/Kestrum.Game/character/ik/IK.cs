namespace Kestrum;

/// <summary>On a body model that has its own animator: corrects its pose for the character who wears it.</summary>
public sealed class IK : Component
{
    public Character? c1;
    public Animator? anim;

    protected override void OnStart() => (c1, anim) = (Node.GetInParents<Character>(), Node.Get<Animator>());

    protected override void OnIk()
    {
        if (c1 == null || anim == null) return;
        c1.RecordHands(anim.Ik);
        c1.SettleOnSeat(anim.Ik, SeatedBoy.Other);
        if (c1.inWater && c1.inPool) c1.Wade(anim.Ik);
        c1.HoldUmbrella(anim.Ik);
        c1.HoldRider(anim.Ik);
        c1.CarryPiggyback(anim.Ik);
        c1.Node.Parent.OrNull()?.Get<Footrests>()?.Hold(anim.Ik);
        c1.GlanceAtTarget(anim.Ik);
    }
}
