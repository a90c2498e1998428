namespace Kestrum;

/// <summary>Conceals the heading of a group of buttons, with its mark, while none of the group is shown.</summary>
public sealed class GroupHeading : Component
{
    /// <summary>The heading's own boxes.</summary>
    public Box[] Parts { get; init; } = [];

    public Node[] Members { get; init; } = [];

    protected override void OnLateFrame()
    {
        bool empty = !Members.Any(member => member.Active);
        foreach (Box part in Parts) part.Concealed = empty;
    }
}
