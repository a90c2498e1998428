/*
 * Performs the heart beam, as a show for a café guest or as a cure for a zombie. Both states
 * delegate to Beam, which holds the performer still, lets the hearts drift towards the target's
 * head and restores everything at the end. The goesOn test lets the café show stop early when the
 * guest leaves, and then no liking is gained.
 */
namespace Kestrum;

public sealed partial class Character
{
    /// <summary>A waiter's show for a served customer, who likes the performer the better for it.</summary>
    private Routine stateHeartAttack(int no2)
    {
        Hush();
        if (InSlot(no2) is not { cafeState: not CafeState.None } guest) yield break;
        yield return Wait.For(Beam(guest, shots: 2, frames: 40, () => guest.cafeState != CafeState.None));
        if (guest.cafeState != CafeState.None) guest.sendEval0(no, 5);
    }

    /// <summary>The longer beam with which a maid cures a zombie that was human.</summary>
    private Routine stateHeartAttack2(int no2)
    {
        Hush();
        if (InSlot(no2) is not { } target) yield break;
        yield return Wait.For(Beam(target, shots: 4, frames: 100, () => true));
        if (target == null) yield break;
        RestoreZombie(no2);
        // Beam has already let go of the performer, so heldStill is free to name the cured target
        // until LetGo.
        heldStill = target;
        yield return Pause(3, 1);
        LetGo();
    }

    private Routine Beam(Character target, int shots, int frames, Func<bool> goesOn)
    {
        HoldStill(this);
        Node? hearts = heart.OrNull()?.Node;
        Vector3 rest = hearts != null ? hearts.LocalPosition : default;
        heart.OrNull()?.Play();
        Trigger(AnimParam.HeartInjection);
        // Length is counted in frames, not seconds: 2 shots of 40 make 80 frames, with the hearts
        // set back at frames 0 and 40.
        for (int frame = 0; frame < shots * frames && target != null && goesOn(); frame++)
        {
            if (frame % frames == 0) Say("萌え、\n萌え、\nきゅ～ん！", "注射液!");
            if (hearts != null && frame % frames == 0) hearts.LocalPosition = rest;
            // Each frame covers only a share of the remaining gap, about 2% at a delta of 0.02, so
            // the hearts trail the head.
            if (hearts != null && target.playerHead != null)
                hearts.Position = Vector3.Lerp(hearts.Position, target.playerHead.Position, Time.Delta);
            LookAtNow(target.no);
            yield return Wait.NextFrame;
        }

        Hush();
        heart.OrNull()?.Stop();
        if (hearts != null) hearts.LocalPosition = rest;
        LetGo();
    }
}
