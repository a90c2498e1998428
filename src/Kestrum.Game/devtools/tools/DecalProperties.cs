namespace Kestrum;

/// <summary>On a picture of the decal picker: how large it is painted, in metres.</summary>
public sealed class DecalProperties : Component
{
    public float size = 2;
}
