/*
 * Fills the graph's first layer, which moves the whole body: gaits, crouching, carrying, held
 * postures, flight and single acts. AddBodyLayer sets body and idle, then calls AddZombies,
 * AddPostures and AddActs, which add their own states and link them to those already there. The
 * list atLiberty grows on the way, and each step links only the states it holds at that moment, so
 * the order of calls and of additions decides which states can be interrupted by what.
 */
namespace Kestrum.Content;

public sealed partial class PeopleGraph
{
    private AnimatorLayer body = null!;
    private AnimatorState idle = null!;

    /// <summary>States that give way to any act or held posture.</summary>
    private readonly List<AnimatorState> atLiberty = [];

    private void AddBodyLayer(float seatedCentre)
    {
        body = graph.AddLayer();
        idle = body.Add(AnimState.Idle, TravelClips.Idle);
        // Walk and run share this one blend, placed by pace rather than by state: a pace of 1.5
        // falls between Walk at 1.1 and Stride at 1.9 in either of them.
        Blend gaits = new(
            AnimatorGraph.Pace,
            (0, TravelClips.Shuffle), (0.5f, TravelClips.Stroll), (1.1f, TravelClips.Walk), (1.9f, TravelClips.Stride),
            (2.3f, TravelClips.Jog), (4.2f, TravelClips.Run), (8, TravelClips.Sprint));
        AnimatorState walk = body.Add(AnimState.Walk, gaits), run = body.Add(AnimState.Run, gaits);
        AnimatorState crouch = body.Add(AnimState.CrouchIdle, TravelClips.Crouch);
        AnimatorState creep = body.Add(
            AnimState.CrouchWalk, new Blend(AnimatorGraph.Pace, (0.8f, TravelClips.Creep), (2.2f, TravelClips.Scurry)));
        creep.RateParameter = animSpeed;
        AnimatorState carry = body.Add(AnimState.Carry, TravelClips.Carry);
        AnimatorState carryWalk = body.Add(AnimState.CarryWalk, TravelClips.Trudge);
        // Carry and carryWalk are left out, so acts, postures and the zombie's stance never cut
        // straight into them; they end only by way of crouch or creep.
        atLiberty.AddRange([idle, walk, run, crouch, creep]);

        // Kneeling and the like are only ever cross-faded to, and last until something else is asked for.
        AnimatorState kneel = body.Add(AnimState.Seiza, RestClips.Kneel);
        AnimatorState kiss = body.Add(AnimState.Kiss, RestClips.Kiss), hug = body.Add(AnimState.Hug, RestClips.Hug);
        atLiberty.AddRange([kneel, kiss, hug]);
        // The kiss lasts 5 seconds, so EndIn sets After to 1 - 0.2 / 5 = 0.96, and the fade to
        // idle fills the last 0.2 seconds.
        EndIn(kiss, RestClips.Kiss, idle);

        AddZombies();
        AddPostures(seatedCentre, walk, run);
        AddActs(walk, crouch);

        foreach (AnimatorState upright in new[] { idle, walk, run }) upright.To(crouch, Usual, On(AnimParam.Crouch));
        foreach (AnimatorState standing in new[] { idle, kneel, kiss, hug }) standing.To(walk, Usual, Moving);
        walk.To(idle, Usual, Still);
        run.To(idle, Usual, Still);
        // Both states play the same gaits, so the change needs no fade, only the step carried
        // over. A speed of exactly 2.2 still counts as walking.
        walk.To(run, 0, graph.Above(AnimParam.Speed, SlowestRun)).KeepsStep = true;
        run.To(walk, 0, graph.AtMost(AnimParam.Speed, SlowestRun)).KeepsStep = true;
        crouch.To(idle, Usual, Off(AnimParam.Crouch));
        crouch.To(creep, Usual, Moving);
        creep.To(walk, Usual, Off(AnimParam.Crouch));
        creep.To(crouch, Usual, Still);

        // Whoever the player rides on stays crouched for the rules, and stands bent under the load.
        crouch.To(carry, Usual, On(AnimParam.Carry));
        creep.To(carryWalk, Usual, On(AnimParam.Carry));
        carry.To(carryWalk, Usual, Moving);
        carryWalk.To(carry, Usual, Still);
        // Crouch is normally still on when the load is put down, so the way back leads to crouch
        // and not to idle; if it is off, crouch passes on to idle by itself.
        carry.To(crouch, Usual, Off(AnimParam.Carry));
        carryWalk.To(creep, Usual, Off(AnimParam.Carry));
    }

    private void AddPostures(float seatedCentre, AnimatorState walk, AnimatorState run)
    {
        AnimatorState sit = body.Add(AnimState.SitDown, RestClips.Sit(seatedCentre));
        AnimatorState sitForward = body.Add(AnimState.SitDown2, RestClips.SitForward(seatedCentre));
        AnimatorState cower = body.Add(AnimState.Apprehended, RestClips.Cower);
        AnimatorState swim = body.Add(AnimState.Swim, TravelClips.Swim);
        AnimatorState floorSit = body.Add(AnimState.Bath, RestClips.FloorSit);
        AnimatorState ski = body.Add(AnimState.Ski, TravelClips.Ski);
        // Someone who is already moving when the seat is given up goes straight into a gait
        // instead of through idle. A speed of 3 meets the conditions of both run and walk, so run
        // is added first.
        sit.To(run, Usual, Off(AnimParam.SitDown), graph.Above(AnimParam.Speed, SlowestRun));
        sit.To(walk, Usual, Off(AnimParam.SitDown), Moving);
        Hold(cower, AnimParam.Apprehended, Usual);
        Hold(body.Add(AnimState.Sleep, RestClips.Sleep), AnimParam.Sleep, Settling);
        Hold(sit, AnimParam.SitDown, Settling);
        Hold(sitForward, AnimParam.SitDown2, Settling);
        Hold(floorSit, AnimParam.Bath, Settling);
        Hold(body.Add(AnimState.Piano, RestClips.Piano), AnimParam.Piano, Settling);
        Hold(body.Add(AnimState.BlackBoard, RestClips.Blackboard), AnimParam.BlackBoard, Settling);
        Hold(swim, AnimParam.Swim, 0.3f);
        Hold(ski, AnimParam.Ski, Usual);

        (AnimatorState State, int Move)[] flights =
        [
            (body.Add(AnimState.FlyUp, TravelClips.Rise), Flight.Rising),
            (body.Add(AnimState.FlyHover, TravelClips.Hover), Flight.Hovering),
            (body.Add(AnimState.FlyForward, TravelClips.Fly), Flight.Forward),
        ];
        foreach ((AnimatorState flight, int move) in flights)
        {
            // All three flights exist before any is linked, so that each can be reached from the
            // other two as well as from the states at liberty. A flight has no way to itself.
            foreach (AnimatorState from in atLiberty.Concat(flights.Select(other => other.State)).Where(from => from != flight))
                from.To(flight, 0.3f, graph.Is(AnimParam.FlyMove, move));
            flight.To(idle, Usual, graph.Is(AnimParam.FlyMove, Flight.Grounded));
        }
        // Added only after the last Hold, so that sitting on the floor and skiing can be
        // interrupted by the acts of AddActs, but not by the other postures or by flight.
        atLiberty.AddRange([floorSit, ski]);
    }

    /// <summary>
    /// Links in only what atLiberty holds at the time of the call. Held postures are not in it
    /// then, so none leads straight to another: the switch of the first must go off and the figure
    /// pass through a free state.
    /// </summary>
    private void Hold(AnimatorState posture, string parameter, float seconds)
    {
        foreach (AnimatorState from in atLiberty) from.To(posture, seconds, On(parameter));
        posture.To(idle, seconds, Off(parameter));
    }

    private void AddActs(AnimatorState walk, AnimatorState crouch)
    {
        // The rules let people walk on during some acts; those are cut short, from this progress on, rather than glide.
        const float Never = float.MaxValue;
        (string Name, Clip Clip, float WalkOff)[] acts =
        [
            (AnimState.Damage, FightClips.Flinch, Never), (AnimState.Surprised, GestureClips.Surprised, Never),
            (AnimState.Greet, GestureClips.Bow, Never), (AnimState.Greet2, GestureClips.Wave, Never),
            (AnimState.Greet4, GestureClips.Salute, 0.1f), (AnimState.Joy, GestureClips.Joy, 0.2f),
            (AnimState.Sad, GestureClips.Sad, 0.15f), (AnimState.Pickup, GestureClips.Pickup, 0.5f),
            (AnimState.Kick, FightClips.Kick, 0.55f), (AnimState.Kick2, FightClips.RoundKick, 0.55f),
            (AnimState.Punch, FightClips.Punch, 0.55f), (AnimState.Stabbing, FightClips.Stab, 0.6f),
            (AnimState.Nage, FightClips.Throw, 0.6f), (AnimState.Tobibako, GestureClips.Vault, 0.6f),
            (AnimState.Roll, GestureClips.Twirl, 0.2f), (AnimState.HeartInjection, GestureClips.HeartBeam, 0.2f),
            (AnimState.Fire, FightClips.Fire, Never),
        ];
        AnimatorState[] states = [.. acts.Select(act => body.Add(act.Name, act.Clip))];
        // An act's name is both its state and the trigger that asks for it, so the two strings
        // must agree. Fire alone adds conditions to its trigger.
        for (int i = 0; i < acts.Length; i++)
        {
            // Someone who is aiming already fires on the aim layer.
            Condition[] asked = acts[i].Name == AnimState.Fire
                ? [On(AnimParam.Fire), Off(AnimParam.Aim), Off(AnimParam.AimP)]
                : [On(acts[i].Name)];
            // Ten states at liberty and the sixteen other acts lead into each act. The act itself
            // is left out, so its own trigger does not start it afresh midway.
            foreach (AnimatorState from in atLiberty.Concat(states).Where(from => from != states[i]))
                from.To(states[i], Quick, asked);
            // A seat is taken at once, without waiting for the act to end. The states are looked
            // up by name, so AddPostures and AddZombies must have run before.
            foreach (string seat in new[] { AnimState.SitDown, AnimState.SitDown2 })
                states[i].To(graph.FindState(seat)!, Settling, On(seat));
            // Pickup, with 0.5, yields to walking from halfway through its clip. Progress never
            // gets to float.MaxValue, so acts marked Never play on to their end.
            states[i].To(walk, Usual, Moving).After = acts[i].WalkOff;
            // The three ways out open at the same progress. The one to idle has no condition and
            // would suit zombies and crouchers too, so it comes last.
            EndIn(states[i], acts[i].Clip, graph.FindState(AnimState.ZomIdle)!, On(AnimParam.Zombie));
            EndIn(states[i], acts[i].Clip, crouch, On(AnimParam.Crouch));
            EndIn(states[i], acts[i].Clip, idle);
        }
        // The index 0 stands for Damage, which must stay first in acts. Zombies that crawl do not
        // flinch, nor do those biting or eating, as undead leaves these two out.
        foreach (AnimatorState zombie in undead) zombie.To(states[0], Quick, On(AnimParam.Damage), Off(AnimParam.ZomCrawl));
    }
}
