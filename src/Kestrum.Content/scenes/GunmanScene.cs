namespace Kestrum.Content;

/// <summary>The game's own town, with a gunman in the street who comes after the player.</summary>
public static class GunmanScene
{
    private static readonly Vector3 Post = new(-50, 0, 22);

    public static void Build()
    {
        GameScene.Build();
        Node body = Resources.Spawn(Models.PathOf(Models.Gunman), Post, Quaternion.Euler(0, -90, 0));
        body.Add<SoundSource>();
        body.Add(new Mob { anim = body.Require<Animator>(), gunfire = Character.FindDeep(body, Bones.Muzzle)! });
    }
}
