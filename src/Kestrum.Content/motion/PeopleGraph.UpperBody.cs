/*
 * Adds three layers that move only the upper body, for aiming, for eating and seated greetings,
 * and for swinging a tool, while the body layer goes on with its own states. Each starts from a
 * rest state without a clip, and leaves it when a switch or trigger asks for something.
 */
namespace Kestrum.Content;

public sealed partial class PeopleGraph
{
    private const string AtRest = "rest";

    private static readonly uint UpperBody = HumanBones.Mask(HumanBone.Spine, HumanBone.RightHand);

    private void AddAimLayer()
    {
        AnimatorLayer layer = graph.AddLayer(UpperBody);
        AnimatorState rest = layer.Add(AtRest);
        (string, Clip, Clip)[] aims =
            [(AnimState.Aim, FightClips.AimRifle, FightClips.RifleRecoil),
                (AnimState.AimP, FightClips.AimPistol, FightClips.PistolRecoil)];
        foreach ((string name, Clip steady, Clip kick) in aims)
        {
            AnimatorState aim = layer.Add(name, steady), recoil = layer.Add(kick.Name, kick);
            // The conditions of one transition must all hold, so the two reasons for lowering the
            // weapon, switch off or swimming, need a transition each. Swim is tested here too, or
            // the aim would be raised again at once.
            rest.To(aim, Usual, On(name), Off(AnimParam.Swim));
            aim.To(rest, Usual, Off(name));
            aim.To(rest, Usual, On(AnimParam.Swim));
            // The recoil cuts in without a fade and leads only back to aim, after its whole clip,
            // so a weapon is never lowered in mid-recoil.
            aim.To(recoil, 0, On(AnimParam.Fire));
            recoil.To(aim, 0).After = 1;
        }
    }

    /// <summary>Eating, and the greetings of those who stay seated.</summary>
    private void AddGestureLayer()
    {
        AnimatorLayer layer = graph.AddLayer(UpperBody);
        AnimatorState rest = layer.Add(AtRest);
        Overlay(layer, rest, AnimState.Eat, GestureClips.Eat);
        (string, Clip)[] gestures =
        [
            (AnimParam.Greet, GestureClips.Nod), (AnimParam.Greet2, GestureClips.Wave), (AnimParam.Joy, GestureClips.Clap),
            (AnimParam.Sad, GestureClips.Sad), (AnimParam.Damage, FightClips.Flinch),
        ];
        foreach ((string trigger, Clip clip) in gestures)
        {
            AnimatorState gesture = layer.Add("seated " + trigger, clip);
            // The body layer's acts do not start from a seat, so the same trigger is answered
            // here. Either seat will do, hence two transitions.
            rest.To(gesture, Usual, On(trigger), On(AnimParam.SitDown));
            rest.To(gesture, Usual, On(trigger), On(AnimParam.SitDown2));
            EndIn(gesture, clip, rest);
        }
    }

    private void AddSwingLayer()
    {
        AnimatorLayer layer = graph.AddLayer(UpperBody);
        AnimatorState rest = layer.Add(AtRest);
        Overlay(layer, rest, AnimState.Swing, FightClips.Chop);
        Overlay(layer, rest, AnimState.Swing2, FightClips.Slash);
        Overlay(layer, rest, AnimState.Swing3, FightClips.Heave);
    }

    /// <summary>
    /// An act is entered only from rest, so one swing never cuts into another on the same layer.
    /// </summary>
    private void Overlay(AnimatorLayer layer, AnimatorState rest, string name, Clip clip)
    {
        AnimatorState act = layer.Add(name, clip);
        rest.To(act, Quick, On(name));
        EndIn(act, clip, rest);
    }
}
