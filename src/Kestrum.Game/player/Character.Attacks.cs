/*
 * Turns X into an injection, stab, ignition, blow, shot or kick, and lets A reload. AttackSteps
 * tries the six attacks in that order and stops at the first that returns true. The first three
 * need a living target at arm's length and take the frame even while only their prompt is up; the
 * others need no target and take it only when they strike. All six set timer4 as a cool-down, and
 * all but the injection refuse while it is above 0. ReloadStep runs later, among the thing steps.
 */
namespace Kestrum;

// What X does with the thing in the player's hand, and reloading. Each step returns true when it has taken the frame.
public sealed partial class Character
{
    private const int KicksToAFinisher = 3;

    private static string InjectPrompt => Texts.Pair("(X)注入", "(X)注射");

    /// <summary>
    /// Leaving out the Punch animation keeps the prompt from returning while the jab is still
    /// playing.
    /// </summary>
    private bool HoldsFullSyringe => Holds(ItemNames.Syringe) && syr != null && !syr.empty && !isAnime(AnimState.Punch);

    private bool InjectStep()
    {
        if (!HoldsFullSyringe || TargetWithin(ArmsReach) is not { isDead: false } target) return false;
        if (!OfferAttack(InjectPrompt)) return true;
        timer4 = 1.2f;
        Grab(target);
        Inject(target);
        return true;
    }

    private bool StabStep()
    {
        if (isItemHave is not (ItemNo.Knife or ItemNo.TacticalKnife) || timer4 > 0 || isAnime(AnimState.Stabbing)) return false;
        // A crouching target fails the pattern, so the frame passes on to the later steps.
        if (TargetWithin(ArmsReach) is not { isDead: false, isCrouch: false } target) return false;
        // Taking the frame without a stab keeps later steps from replacing the knife prompt while
        // a target is in reach.
        if (!ADSS.Ins.ShowThis() || !OfferAttack("(X)攻击")) return true;
        timer4 = 1.5f;
        setNowMurder();
        Grab(target);
        StepUpTo(target);
        Trigger(AnimParam.Stabbing);
        StartRoutine(KnifeAttack(target.no));
        return true;
    }

    private bool IgniteStep()
    {
        if (isItemHave != ItemNo.Lighter || timer4 > 0 || TargetWithin(ArmsReach) is not { isDead: false } target) return false;
        if (!OfferAttack("(X)燃烧")) return true;
        playSound(main.se33);
        timer4 = 1;
        setNowMurder();
        Trigger(AnimParam.Punch);
        target.CatchFire(Node.Forward);
        return true;
    }

    private bool SwingStep()
    {
        if (timer4 > 0 || SwingTrigger is not { } swing || !main.buttonX()) return false;
        BeginBlow(swing);
        // Blows with a bat or a loose chair are the ones that do not call setNowMurder.
        if (!Holds(ItemNames.Bat) && !Holds(ItemNames.LooseChair)) setNowMurder();
        return true;
    }

    private bool ShootStep()
    {
        // The field reload counts the rounds left: ChangeMagazine fills it, and below 1 the gun
        // does not fire.
        if (timer4 > 0 || reload < 1 || HeldGun is not { } gun) return false;
        // Automatic guns accept buttonXdown as well as buttonX; other guns accept only buttonX.
        if (!main.buttonX() && !(gun.IsAutomatic && main.buttonXdown())) return false;
        timer4 = gun.CoolDown;
        SpringUp();
        setNowMurder();
        playSound(gun.Sound(main));
        if (!gun.IsOneHanded) Trigger(AnimParam.Fire);
        fire();
        return true;
    }

    /// <summary>A kick needs free hands, or a thing that can be held through it; the violent actions must be on.</summary>
    private bool MayKick =>
        ADSS.Ins.ShowThis()
        && !(holdItem != null
            && isItemHave is ItemNo.None or (>= ItemNo.Sword and <= ItemNo.Pistol)
                or (>= ItemNo.RocketLauncher and <= ItemNo.Syringe));

    private bool KickStep()
    {
        if (!MayKick || timer4 > 0 || !main.buttonX()) return false;
        CallLater(nameof(punchSound), 0.4f);
        Animate(AnimParam.Speed, 0);
        // Runs 1, 2, 0 and round again, so from 0 two kicks use Kick and the third uses Kick2.
        kickCombo = (kickCombo + 1) % KicksToAFinisher;
        BeginBlow(kickCombo == 0 ? AnimParam.Kick2 : AnimParam.Kick);
        return true;
    }

    private bool ReloadStep()
    {
        if (reload != 0 || magazine <= 0 || HeldGun is null || holdItem!.Get<weapon>() is not { } gun) return false;
        showActionText2("(A)重载");
        if (main.buttonA()) ChangeMagazine(gun);
        return true;
    }

    /// <summary>
    /// Fills the rounds and takes one magazine from both counts, the character's and the gun's.
    /// ReloadClassmateStep calls it on a friend, so the fields belong to whoever holds the gun, not
    /// always to the player.
    /// </summary>
    private void ChangeMagazine(weapon gun)
    {
        if (gun.magazine <= 0) return;
        pointText("重载", Color.White);
        playSound(main.se9);
        reload = gun.bullets = gun.maxBullets;
        magazine--;
        gun.magazine--;
    }

    private bool OfferAttack(string prompt)
    {
        showActionText1(prompt);
        return main.buttonX();
    }

    /// <summary>Opens the window in which the hit boxes count.</summary>
    private void BeginBlow(string trigger)
    {
        timer4 = 1.5f;
        SpringUp();
        (main.inAttack, main.FirstAttack, main.attackTimer) = (true, true, 0);
        // A blow may strike at nothing; with a target, the player turns to it before the animation
        // starts.
        if (actionTarget != null)
        {
            LookAtNow(actionTarget.no);
            LookAtTarget(actionTarget.no);
        }
        Trigger(trigger);
    }

    /// <summary>
    /// Both flags are still set on return. While the player's own is set, PlayerControl returns
    /// early, so the stick cannot break off the attack.
    /// </summary>
    private void Grab(Character target)
    {
        freeze = target.freeze = true;
        target.SpringUp();
    }

    /// <summary>
    /// Turns first, because the offsets use the new facing: the player ends half a metre short of
    /// the target and 0.2 to the left. Beside a ragdoll the player keeps their own height instead
    /// of taking the limp body's.
    /// </summary>
    private void StepUpTo(Character target)
    {
        LookAtNow(target.no);
        Position =
            (target.Position - Node.Forward * 0.5f - Node.Right * 0.2f).WithY(target.IsRagdoll ? Position.Y : target.Position.Y);
    }

    /// <summary>
    /// CorpseStep calls this for a dead body too, so the freeze and the cool-down are left to
    /// InjectStep.
    /// </summary>
    private void Inject(Character target)
    {
        Click();
        StepUpTo(target);
        if (!isCrouch) Trigger(AnimParam.Punch);
        StartRoutine(SyringeAttack(target.no));
    }
}
