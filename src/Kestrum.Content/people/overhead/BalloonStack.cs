namespace Kestrum.Content;

/// <summary>Keeps a balloon readable: clear of its speaker's head, of the nearer words over the scene, and of the screen's edge.</summary>
internal sealed class BalloonStack(SpriteRenderer picture) : ScreenLabel
{
    private const float HeadRoom = 0.27f;

    private Character? speaker;

    protected override Vector2 HalfSize => picture.Size * Node.WorldScale.Y / 2;

    protected override float? Floor => speaker.OrNull()?.playerHead.OrNull()?.Position.Y + HeadRoom;

    protected override bool IsShown => picture.Enabled;

    protected override void OnStart() => speaker = Node.GetInParents<Character>();
}
