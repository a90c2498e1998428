namespace Kestrum.Content;

/// <summary>The animals of the town and the sea.</summary>
public static class Animals
{
    public static void Register()
    {
        foreach (FishModel kind in (FishModel[])[FishModel.Small, FishModel.Tuna, FishModel.Shark])
            Resources.RegisterPrefab(ItemCatalog.PathOf(kind.Name), kind.Build);
    }

    /// <summary>The game manager stocks the open sea with big fish itself.</summary>
    public static void Release()
    {
        CatModel.Build().Position = new Vector3(-68, 0, 17);
        for (int i = 0; i < 3; i++)
            GoatModel.Build().SetPose(new Vector3(-80 + i * 4, 0, 243 + i * 3), Quaternion.Euler(0, i * 130, 0));
        for (int i = 0; i < 8; i++)
            FishModel.Small.Build().Position = new Vector3(-62 + i * 5, -0.9f, -226 - i % 3 * 5);
    }
}
