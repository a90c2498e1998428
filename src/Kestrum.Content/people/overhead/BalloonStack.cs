namespace Kestrum.Content;

/// <summary>Keeps a balloon readable: clear of its speaker's head, of the nearer words over the scene, and of the screen's edge.</summary>
internal sealed class BalloonStack(SpriteRenderer picture) : ScreenLabel
{
    private const float HeadRoom = 0.27f;

    private Character? speaker;
    private TextMesh? words;
    private bool concealed;

    protected override Vector2 HalfSize => picture.Size * Node.WorldScale.Y / 2;

    protected override float? Floor => speaker.OrNull()?.playerHead.OrNull()?.Position.Y + HeadRoom;

    /// <summary>The speaker shows it; one that the layout has left out is still shown, so that it is let back in.</summary>
    protected override bool IsShown => picture.Enabled || concealed;

    protected override void OnStart()
    {
        speaker = Node.GetInParents<Character>();
        words = Node.GetInChildren<TextMesh>(includeInactive: true);
    }

    protected override void Conceal(bool concealed)
    {
        this.concealed = concealed;
        picture.Enabled = !concealed;
        if (words != null) words.Enabled = !concealed;
    }
}
