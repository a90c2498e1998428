namespace Kestrum;

/// <summary>
/// A floating text that rises from a character's chest and is gone after a few seconds. It turns to the camera once the
/// camera has moved.
/// </summary>
[LateOrder(LateOrderAttribute.AfterCamera)]
public sealed class point : ScreenLabel
{
    private const float RisingSpeed = 0.15f;
    private const float Lifetime = 3.3f;

    /// <summary>It is made inside its character, and steps this far towards the camera to be read.</summary>
    private const float BodyClearance = 0.35f;

    /// <summary>It is drawn at least this far over the head of the one it rises from, so that it never covers the face.</summary>
    private const float OverHead = 0.12f;

    public string text = "";
    public Color col = Color.White;

    /// <summary>The one it rises from.</summary>
    public Character? from;

    private TextMesh mesh = null!;

    /// <summary>Where it has risen to, before the layout lifts it clear of heads and other words.</summary>
    private Vector3 risen;

    protected override Vector2 HalfSize
    {
        get
        {
            float columns = 0, widest = 0, lines = 1;
            foreach (char letter in mesh.Text)
            {
                if (letter == '\n') (columns, lines) = (0, lines + 1);
                else widest = MathF.Max(widest, columns += letter < 0x2000 ? 0.5f : 1);
            }
            return new Vector2(widest * TextMesh.EmPerLine, lines) * (mesh.LineHeight * Node.WorldScale.Y / 2);
        }
    }

    protected override float? Floor => from.OrNull()?.playerHead.OrNull()?.Position.Y + OverHead;

    protected override void OnStart()
    {
        Node.Position += RandomOffset.InCube(0.1f);
        if (Camera.Main != null) Node.Position += (Camera.Main.Node.Position - Node.Position).Flat.Normalized * BodyClearance;
        risen = Node.Position;
        mesh = Node.Require<TextMesh>();
        (mesh.Text, mesh.Color) = (text, col);
        Node.DestroyAfter(Lifetime);
    }

    protected override void Conceal(bool concealed) => mesh.Enabled = !concealed;

    protected override void OnLateFrame()
    {
        risen += Vector3.Up * (RisingSpeed * Time.Delta);
        Node.Position = risen;
        if (Camera.Main.OrNull() is { } camera) Node.LookAt(2 * Node.Position - camera.Node.Position);
    }
}
