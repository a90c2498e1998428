namespace Kestrum;

/// <summary>Keeps the shown buttons of a row together from its start, so that a hidden one leaves no hole between them.</summary>
public sealed class PackedRow : Component
{
    private Vector2[]? places;

    /// <summary>The row's buttons, in their order.</summary>
    public Node[] Members { get; init; } = [];

    protected override void OnLateFrame()
    {
        places ??= [.. Members.Select(member => member.Require<Box>().Offset)];
        int next = 0;
        foreach (Node member in Members)
        {
            if (member.Active) member.Require<Box>().Offset = places[next++];
        }
    }
}
