namespace Kestrum.Engine;

/// <summary>One state machine of a graph. It starts in the state that was added first.</summary>
public sealed class AnimatorLayer(uint mask)
{
    private readonly Dictionary<string, AnimatorState> byName = [];

    internal uint Mask => mask;

    public List<AnimatorState> States { get; } = [];

    /// <summary>Adds a state; without a motion it lets the layers below show through.</summary>
    public AnimatorState Add(string name, Blend? motion = null)
    {
        var state = new AnimatorState(name, motion);
        byName.Add(name, state);
        States.Add(state);
        return state;
    }

    internal AnimatorState? Find(string name) => byName.GetValueOrDefault(name);
}

public sealed class AnimatorState(string name, Blend? motion)
{
    public string Name => name;

    public Blend? Motion => motion;

    /// <summary>A parameter that multiplies the state's playing rate.</summary>
    public int? RateParameter { get; set; }

    internal List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>Adds a way out, taken once all its conditions hold. Ways out are tried in the order they were added.</summary>
    public AnimatorTransition To(AnimatorState target, float seconds, params Condition[] conditions)
    {
        Transitions.Add(new AnimatorTransition($"{name} -> {target.Name}", target, seconds, conditions));
        return Transitions[^1];
    }
}

public sealed class AnimatorTransition(string name, AnimatorState target, float seconds, Condition[] conditions)
{
    internal string Name => name;

    internal AnimatorState Target => target;

    internal float Seconds => seconds;

    internal Condition[] Conditions => conditions;

    /// <summary>The progress that the state must have reached before it may be left this way.</summary>
    public float After { get; set; }

    /// <summary>The target takes over in mid-stride instead of starting afresh.</summary>
    public bool KeepsStep { get; set; }

    internal bool IsOpen(float[] values, float progress)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Holds(values))
            {
                return false;
            }
        }

        return progress >= After;
    }
}

/// <summary>The name of the state or transition that a layer was in when it was asked; no name when there was none.</summary>
public readonly record struct AnimatorStatus(string? Name)
{
    public bool Is(string name) => Name == name;
}
