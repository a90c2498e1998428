namespace Kestrum.Engine;

/// <summary>The parameters and layers of states that any number of animators share.</summary>
public sealed class AnimatorGraph
{
    /// <summary>
    /// The parameter that the animator fills in itself: the figure's ground speed, in metres a second of a figure of the
    /// size that the clips were written for.
    /// </summary>
    public const int Pace = 0;

    private readonly Dictionary<string, int> indices = [];

    internal List<float> InitialValues { get; } = [0];

    internal List<int> Triggers { get; } = [];

    internal List<AnimatorLayer> Layers { get; } = [];

    /// <summary>Declares a number, a whole number or a switch.</summary>
    public int AddParameter(string name, float initial = 0)
    {
        indices.Add(name, InitialValues.Count);
        InitialValues.Add(initial);
        return InitialValues.Count - 1;
    }

    public void AddTrigger(string name) => Triggers.Add(AddParameter(name));

    /// <summary>Adds a layer whose states override the masked bones of the layers before it.</summary>
    public AnimatorLayer AddLayer(uint mask = Pose.AllBones)
    {
        Layers.Add(new AnimatorLayer(mask));
        return Layers[^1];
    }

    public bool HasParameter(string name) => indices.ContainsKey(name);

    public AnimatorState? FindState(string name) =>
        Layers.Select(layer => layer.Find(name)).FirstOrDefault(state => state != null);

    /// <summary>A switch that is on, or a trigger that has been set.</summary>
    public Condition On(string name) => Above(name, 0);

    public Condition Off(string name) => AtMost(name, 0);

    public Condition Above(string name, float value) => new(IndexOf(name), value, float.MaxValue);

    public Condition AtMost(string name, float value) => new(IndexOf(name), float.MinValue, value);

    public Condition Is(string name, int value) => new(IndexOf(name), value - 0.5f, value + 0.5f);

    internal int IndexOf(string name) =>
        indices.TryGetValue(name, out var index)
            ? index : throw new ArgumentException($"No animator parameter is named '{name}'.");
}

/// <summary>Holds while a parameter is above one bound and at most the other.</summary>
public readonly record struct Condition(int Parameter, float Above, float AtMost)
{
    internal bool Holds(float[] values) => values[Parameter] > Above && values[Parameter] <= AtMost;
}
