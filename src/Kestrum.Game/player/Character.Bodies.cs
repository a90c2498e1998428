namespace Kestrum;

// What the player can do with the dead, the sleeping and the zombified. Each step returns true when it has taken the frame.
public sealed partial class Character
{
    /// <summary>The player reaches a body nearer than this, to drag it or inject it.</summary>
    private const float CorpseReach = 2;

    private bool CureStep()
    {
        if (isItemHave != ItemNo.Cauldron || TargetWithin(ArmsReach) is not { isDead: false } target) return false;
        if (!CharacterType.IsZombified(target.type) || !Offer(Texts.Pair("(A)ゾンビを人間に戻す", "(A)从僵尸中恢复人类"))) return false;
        RestoreZombie(target.no);
        target.freeze = false;
        DestroyHeldItem();

        // The cure takes the frame, or the same press of A would also start a talk with the one just cured.
        return true;
    }

    private bool CorpseStep()
    {
        if (IsDragging || Holds(ItemNames.Cart) || TargetWithin(CorpseReach) is not { isDead: true } body) return false;

        // Someone who is still falling has no limp body to take hold of yet.
        if (!body.IsRagdoll) return false;
        if (HoldsFullSyringe)
        {
            if (OfferAttack(InjectPrompt)) Inject(body);
            return true;
        }
        if (lookTarget != body.no) LookAtTarget(body.no);
        string prompt = body.IsZombie
            ? Texts.Pair("(A)死んだゾンビを引っ張る", "(A)拖动死亡僵尸")
            : Texts.Pair("(A)引っ張る (休息体)", "(A)拖曳 (休息的)");
        if (!Offer(prompt)) return true;
        if (body.o2 > 0 && body.playerHead != null) SplashBlood(body.playerHead);
        isDrag = body.no;
        Crouch();
        TakeHoldOf(body);
        return true;
    }

    private bool SleeperStep()
    {
        // While somebody is in tow, the prompts to let go of them come first: a sleeper at hand would hide those for good.
        if (IsDragging || CloseTarget.OrNull() is not { IsHuman: true, sleep: true } sleeper) return false;
        int number = sleeper.no + 1;
        showActionText1(Main.Spanish
            ? Phrase.Of($"(R)Arrastrar (L)Info.\n#{number} ")
            : Phrase.Pair($"(R)引っ張る (L)情報\n#{number} ", $"(R)拖拽 (L)信息.\n#{number} "));
        if (lookTarget != sleeper.no) LookAtTarget(sleeper.no);
        if (Clicked(main.buttonL())) ToggleInformation(sleeper.no);
        else if (Clicked(main.buttonR())) DragAlive(sleeper);
        return true;
    }

    private void DragAlive(Character person)
    {
        person.StopAllRoutines();
        TakeHoldOf(person);
        isDrag2 = person.no;
    }

    private bool DraggedSleeperStep()
    {
        if (InSlot(isDrag2) is not { } dragged) return false;
        if (dragged.isDead) return DraggedBodyStep();
        if (!OfferBelow(Texts.Pair("(A)離す", "(A)滴"))) return true;
        dragged.LeavePlayersGrip();
        dropPositionY = dragged.Position.Y;
        return true;
    }

    private bool DraggedBodyStep()
    {
        if (DraggedBody() is not { isDead: true } body) return false;
        showActionText2(Texts.Pair("死体 (A)離す (L)投げる", "尸体 (A)滴 (L)投"));
        if (IsPlaying(AnimState.Swing3)) return true;
        if (Clicked(main.buttonA()))
        {
            body.LeavePlayersGrip();
            Uncrouch();
        }
        else if (Clicked(main.buttonL())) StartRoutine(BodyThrow());
        return true;
    }

    /// <summary>Everyone is hauled by the collar, legs trailing, and nobody is hung up by a foot.</summary>
    private void TakeHoldOf(Character body) => dragConnect(body.no, body.BodyRig.Torso);
}
