/*
 * Builds the animator graph for people, one for each seat height asked for; PeopleMotion keeps one
 * for the player and one for everybody else. The constructor registers the parameters by name,
 * Build adds the layers one after another, and the helpers here make the conditions and timed
 * exits that all layers use. The builder is dropped afterwards and only its graph is kept.
 */
namespace Kestrum.Content;

/// <summary>The states that everybody's animator has, and what leads from one to another.</summary>
public sealed partial class PeopleGraph
{
    /// <summary>
    /// The first three are the lengths of cross-fades in seconds; the other two are limits for the
    /// Speed parameter.
    /// </summary>
    private const float Quick = 0.08f;
    private const float Usual = 0.2f;
    private const float Settling = 0.45f;
    private const float SlowestWalk = 0.05f;
    private const float SlowestRun = 2.2f;

    private static readonly string[] Switches =
    [
        AnimParam.Crouch, AnimParam.Carry, AnimParam.CrouchAim, AnimParam.SitDown, AnimParam.SitDown2, AnimParam.Sleep, AnimParam.Bath,
        AnimParam.Swim, AnimParam.Piano, AnimParam.BlackBoard, AnimParam.Apprehended, AnimParam.Aim, AnimParam.AimP,
        AnimParam.Zombie, AnimParam.ZomWalk, AnimParam.ZomCrawl, AnimParam.ZomEat, AnimParam.Ski, AnimParam.FlyMove,
    ];

    /// <summary>
    /// These are asked for once, by an event, while a switch holds a state for as long as it is
    /// set. A name used in a condition must be registered in one of the two lists.
    /// </summary>
    private static readonly string[] Triggers =
    [
        AnimParam.Greet, AnimParam.Greet2, AnimParam.Greet4, AnimParam.Joy, AnimParam.Sad, AnimParam.Surprised, AnimParam.Damage,
        AnimParam.Eat, AnimParam.Pickup, AnimParam.Fire, AnimParam.Swing, AnimParam.Swing2, AnimParam.Swing3, AnimParam.Kick,
        AnimParam.Kick2, AnimParam.Punch, AnimParam.Nage, AnimParam.Stabbing, AnimParam.Tobibako, AnimParam.Roll,
        AnimParam.HeartInjection, AnimParam.ZomAttack,
    ];

    private readonly AnimatorGraph graph = new();
    private readonly int animSpeed;

    private PeopleGraph()
    {
        graph.AddParameter(AnimParam.Speed);
        animSpeed = graph.AddParameter(AnimParam.AnimSpeed, 1);
        foreach (string name in Switches) graph.AddParameter(name);
        foreach (string name in Triggers) graph.AddTrigger(name);
    }

    private Condition Moving => graph.Above(AnimParam.Speed, SlowestWalk);

    /// <summary>
    /// The exact opposite of Moving, with 0.05 itself counted as still, so that one of the two
    /// always holds.
    /// </summary>
    private Condition Still => graph.AtMost(AnimParam.Speed, SlowestWalk);

    /// <param name="seatedCentre">The height at which the rules hold the body of a seated boy with this animator.</param>
    public static AnimatorGraph Build(float seatedCentre)
    {
        PeopleGraph people = new();
        // Comes first, so that the whole body is the lowest layer and the upper-body layers follow
        // it.
        people.AddBodyLayer(seatedCentre);
        people.AddAimLayer();
        people.AddGestureLayer();
        people.AddSwingLayer();
        return people.graph;
    }

    private Condition On(string name) => graph.On(name);

    private Condition Off(string name) => graph.Off(name);

    /// <summary>Leaves a clip as it draws to its end.</summary>
    private static void EndIn(AnimatorState act, Clip clip, AnimatorState next, params Condition[] conditions) =>
        act.To(next, Usual, conditions).After = 1 - Usual / clip.Seconds;
}
