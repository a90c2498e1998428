namespace Kestrum;

/// <summary>Marks a picture that is meant to face the camera. It does nothing by itself.</summary>
public sealed class BillBoard : Component;

/// <summary>Keeps its node's renderer at hand.</summary>
public sealed class LODshader : Component
{
    public Renderer? rend;

    protected override void OnCreate() => rend = Node.Get<Renderer>();
}
