namespace Kestrum;

/// <summary>Sits on a small thing that is worn, which is then not drawn beyond a distance.</summary>
public sealed class LODcull : Component
{
    public float cullDist = 40;

    protected override void OnStart()
    {
        if (Node.Get<MeshRenderer>() is { } mesh) mesh.DrawDistance = cullDist;
    }
}
