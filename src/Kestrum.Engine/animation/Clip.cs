namespace Kestrum.Engine;

/// <summary>
/// A motion, described by a function that fills in the pose for a progress from 0 to 1. The function is tabulated when the
/// clip is first shown, so it may be as slow as it likes.
/// </summary>
public sealed class Clip(string name, float seconds, Action<float, Pose> describe)
{
    private const int FramesPerSecond = 30;
    private const int FewestFrames = 32;

    private Pose[]? frames;

    public string Name => name;

    public float Seconds => seconds;

    public bool Loops { get; init; }

    /// <summary>
    /// The ground covered in one cycle. A clip that has a stride is played at the figure's pace instead of by the clock,
    /// which keeps planted feet from sliding.
    /// </summary>
    public float Stride { get; init; }

    public void Sample(float progress, Pose into)
    {
        frames ??= Tabulate(into.Turns.Length);
        var last = frames.Length - 1;
        var position = (Loops ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1)) * last;
        var index = Math.Min((int)position, last - 1);
        into.CopyFrom(frames[index]);
        into.BlendToward(frames[index + 1], position - index);
    }

    private Pose[] Tabulate(int boneCount)
    {
        var table = new Pose[Math.Max(FewestFrames, (int)(seconds * FramesPerSecond)) + 1];
        for (var i = 0; i < table.Length; i++)
        {
            table[i] = new Pose(boneCount);
            describe(i / (table.Length - 1f), table[i]);
        }

        return table;
    }
}
