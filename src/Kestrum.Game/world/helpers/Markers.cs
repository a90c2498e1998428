namespace Kestrum;

/// <summary>Marks a flat picture that stands in the world.</summary>
public sealed class BillBoard : Component;

/// <summary>Holds its node's renderer.</summary>
public sealed class LODshader : Component
{
    public Renderer? rend;

    protected override void OnCreate() => rend = Node.Get<Renderer>();
}

/// <summary>On a picture of the decal picker: how large it is painted, in metres.</summary>
public sealed class DecalProperties : Component
{
    public float size = 2;
}
