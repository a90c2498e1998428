namespace Kestrum;

/// <summary>Random offsets, each axis drawn evenly from -reach to reach.</summary>
public static class RandomOffset
{
    public static Vector3 InCube(float reach) =>
        new(Rng.Range(-reach, reach), Rng.Range(-reach, reach), Rng.Range(-reach, reach));

    public static Vector3 InSquare(float reach) => new(Rng.Range(-reach, reach), 0, Rng.Range(-reach, reach));
}
