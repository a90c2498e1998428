namespace Kestrum.Content;

/// <summary>
/// Keeps the labels that a canvas was built with in step with the Spanish table. What the rules rewrite is theirs.
/// </summary>
internal sealed class FixedLabels(Node canvas) : Component
{
    private readonly (Label Label, string Text)[] labels =
        [.. canvas.GetAllInChildren<Label>(includeInactive: true).Select(label => (label, label.Text))];

    private bool inSpanish;

    protected override void OnLateFrame()
    {
        if (inSpanish == Main.Spanish) return;
        inSpanish = Main.Spanish;
        foreach ((Label label, string text) in labels)
        {
            if (Main.MultiLang.TryGetValue(text, out string? spanish) && (label.Text == text || label.Text == spanish))
                label.Text = Main.transLang(text);
        }
    }
}
