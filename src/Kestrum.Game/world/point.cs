namespace Kestrum;

/// <summary>A short text that floats up from a character and is gone.</summary>
public sealed class point : Component
{
    private const float RisingSpeed = 0.15f;
    private const float Lifetime = 3.3f;

    /// <summary>It is made inside its character, and steps this far towards the camera to be read.</summary>
    private const float BodyClearance = 0.35f;

    public string text = "";
    public Color col = Color.White;

    protected override void OnStart()
    {
        Node.Position += RandomOffset.InCube(0.1f);
        if (Camera.Main != null) Node.Position += (Camera.Main.Node.Position - Node.Position).Flat.Normalized * BodyClearance;
        TextMesh mesh = Node.Require<TextMesh>();
        (mesh.Text, mesh.Color) = (text, col);
        Node.DestroyAfter(Lifetime);
    }

    protected override void OnLateFrame()
    {
        Node.Position += Vector3.Up * (RisingSpeed * Time.Delta);
        if (Camera.Main.OrNull() is { } camera) Node.LookAt(2 * Node.Position - camera.Node.Position);
    }
}
