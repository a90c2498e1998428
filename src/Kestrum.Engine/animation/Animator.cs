namespace Kestrum.Engine;

/// <summary>Runs a graph's state machines every frame, and poses a rig by them as often as anyone could tell.</summary>
public sealed partial class Animator : Component
{
    /// <summary>A trigger that no state takes up within this time is forgotten, rather than acted out long afterwards.</summary>
    private const float TriggerSeconds = 0.5f;

    private readonly float[] values;
    private readonly LayerPlayer[] layers;

    public Animator(AnimatorGraph graph)
    {
        Graph = graph;
        values = [.. graph.InitialValues];
        layers = [.. graph.Layers.Select(layer => new LayerPlayer(layer))];
    }

    public AnimatorGraph Graph { get; }

    internal static LiveList<Animator> Running { get; } = new();

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) > 0;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetFloat(string name, float value) => values[Graph.IndexOf(name)] = value;

    public float GetFloat(string name) => values[Graph.IndexOf(name)];

    public void SetTrigger(string name) => SetFloat(name, TriggerSeconds);

    /// <summary>
    /// Goes to a state whatever the transitions say. A looping state that is playing already goes on undisturbed.
    /// </summary>
    public void CrossFade(string state, float seconds = 0)
    {
        foreach (LayerPlayer layer in layers)
        {
            if (layer.Layer.Find(state) is not { } found) continue;
            layer.CrossFade(found, seconds);
            return;
        }
        throw new ArgumentException($"No animator state is named \"{state}\"");
    }

    /// <summary>The layer's state; during a transition, still the one it is leaving.</summary>
    public AnimatorStatus State(int layer = 0) => new(layers[layer].StateName);

    /// <summary>The layer's transition under way, named "from -> to".</summary>
    public AnimatorStatus Transition(int layer = 0) => new(layers[layer].TransitionName);

    /// <summary>Whether any layer is in the state.</summary>
    public bool IsIn(string state)
    {
        foreach (LayerPlayer layer in layers)
            if (layer.StateName == state) return true;
        return false;
    }

    internal void Step()
    {
        MeasurePace();
        foreach (LayerPlayer layer in layers)
            if (layer.Advance(values, Time.Delta) is { } taken) UseUpTriggers(taken);
        foreach (int trigger in Graph.Triggers) values[trigger] = Math.Max(0, values[trigger] - Time.Delta);
        PoseRig();
    }

    private void UseUpTriggers(AnimatorTransition taken)
    {
        foreach (Condition condition in taken.Conditions)
            if (Graph.Triggers.Contains(condition.Parameter)) values[condition.Parameter] = 0;
    }
}
