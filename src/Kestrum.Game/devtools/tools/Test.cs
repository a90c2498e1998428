namespace Kestrum;

/// <summary>The space key puts a short-lived copy of something at a random place.</summary>
public sealed class Test : Component
{
    public required Prefab testObject;

    protected override void OnFrame()
    {
        if (!Input.Pressed(Keys.Space)) return;
        testObject.Spawn(new Vector3(Rng.Range(-20, 20), Rng.Range(-15, 15), Rng.Range(0, 30)),
            Quaternion.Identity).DestroyAfter(5);
    }
}
