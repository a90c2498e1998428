namespace Kestrum;

/// <summary>Sits on a body's mesh, and tells the character whether the camera had it in view.</summary>
public sealed class IsRendered : Component
{
    public Character? root;
    private Renderer? body;

    protected override void OnStart() => body = Node.Get<Renderer>();

    protected override void OnFrame()
    {
        if (root == null) root = Node.GetInParents<Character>();

        // A swimmer is drawn below where it walks, so the view test cannot be trusted.
        if (root != null) root.isRendere = root.state == Character.st.toSwimmingClub || (body != null && body.IsVisible);
    }
}
