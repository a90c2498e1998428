namespace Kestrum.Engine;

/// <summary>
/// Runs one layer for one animator. A change of state fades from the pose last shown rather than from the old motion, so
/// any change may interrupt any other without a jump, and only one motion is ever sampled.
/// </summary>
internal sealed class LayerPlayer(AnimatorLayer layer)
{
    /// <summary>Even a change that takes no time for the rules takes this long to the eye.</summary>
    private const float ShortestFade = 0.14f;

    private AnimatorState playing = layer.States[0];
    private AnimatorState? leaving;
    private AnimatorTransition? transition;
    private float progress;
    private float sinceChange;
    private float changeSeconds;
    private float fadeLeft;
    private float fadeSeconds;
    private Pose shown = new(0);
    private Pose faded = new(0);
    private float shownWeight;
    private float fadedWeight;

    public AnimatorLayer Layer => layer;

    /// <summary>A layer counts as being in the state it is leaving until the change is complete.</summary>
    public string StateName => (leaving ?? playing).Name;

    public string? TransitionName => transition?.Name;

    public void Bind(int boneCount)
    {
        shown = new Pose(boneCount);
        faded = new Pose(boneCount);
        shownWeight = fadedWeight = 0;
    }

    /// <summary>Spreads figures over their first motion, so that a crowd does not breathe as one.</summary>
    public void Stagger(float share) => progress = share;

    /// <summary>Lets time pass and returns the transition that began, if any.</summary>
    public AnimatorTransition? Advance(float[] values, float seconds)
    {
        var rate = playing.RateParameter is { } index ? values[index] : 1;
        progress += seconds * rate * (playing.Motion?.Rate(values, values[AnimatorGraph.Pace]) ?? 0);
        sinceChange += seconds;
        fadeLeft -= seconds;
        if (sinceChange >= changeSeconds)
        {
            (leaving, transition) = (null, null);
        }

        foreach (var way in playing.Transitions)
        {
            if (way.IsOpen(values, progress))
            {
                Enter(way.Target, way.Seconds, way.KeepsStep);
                transition = leaving == null ? null : way;
                return way;
            }
        }

        return null;
    }

    public void CrossFade(AnimatorState state, float seconds)
    {
        if (state != playing || state.Motion is { Loops: false })
        {
            Enter(state, seconds, keepStep: false);
        }
    }

    /// <summary>Lays this layer over <paramref name="pose"/>.</summary>
    public void Apply(float[] values, Pose pose, Pose scratch)
    {
        var old = Maths.SmoothStep(0, fadeSeconds, fadeLeft);
        shownWeight = float.Lerp(playing.Motion == null ? 0 : 1, fadedWeight, old);
        playing.Motion?.Sample(values, progress, shown, scratch);
        if (playing.Motion != null && old > 0 && fadedWeight > 0)
        {
            shown.BlendToward(faded, old);
        }

        if (layer.Mask == Pose.AllBones && playing.Motion != null)
        {
            shownWeight = 1;
            pose.CopyFrom(shown);
        }
        else if (shownWeight > 0)
        {
            Overlay(pose, scratch);
        }
    }

    /// <summary>
    /// Bone 1, the spine, faces where this layer means it to however the root below swings: an aim stays steady.
    /// </summary>
    private void Overlay(Pose pose, Pose scratch)
    {
        scratch.CopyFrom(shown);
        if ((layer.Mask & 1) == 0)
        {
            scratch.Turns[1] = Quaternion.Conjugate(pose.Turns[0]) * shown.Turns[0] * shown.Turns[1];
        }

        pose.BlendToward(scratch, shownWeight, layer.Mask);
    }

    private void Enter(AnimatorState state, float seconds, bool keepStep)
    {
        (leaving, playing, transition) = (seconds > 0 ? playing : null, state, null);
        (sinceChange, changeSeconds) = (0, seconds);
        if (!keepStep)
        {
            progress = 0;
            faded.CopyFrom(shown);
            fadedWeight = shownWeight;
            fadeLeft = fadeSeconds = Math.Max(seconds, ShortestFade);
        }
    }
}
