namespace Kestrum;

/// <summary>Shows its label for as long as a list has no rows.</summary>
public sealed class EmptyListNote : Component
{
    public Node Rows { get; init; } = null!;

    protected override void OnLateFrame() => Node.Require<Label>().Enabled = Rows.Children.Count == 0;
}
