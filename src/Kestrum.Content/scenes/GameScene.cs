namespace Kestrum.Content;

/// <summary>The school, its town and the game manager that fills them with people.</summary>
public static class GameScene
{
    public static void Build()
    {
        BuildPlaces();
        CameraRig.Build();
        _ = new Node(ScenePaths.GunTarget);
        Main main = Manager.Build();
        Connect(main);
        Wardrobe.Stock(main);
        GameCanvas.Build(main);
    }

    /// <summary>The world without its people, ready to be walked.</summary>
    public static void BuildPlaces()
    {
        Spots.Group(ScenePaths.Sun).Add(new Sun { CastsShadows = true }).Node.Euler = new Vector3(50, 35, 0);
        Campus.Build();
        TownSpots.Build();
        NavMesh.Bake();
    }

    /// <summary>Hands the game manager the places that it does not look up by name.</summary>
    public static void Connect(Main main)
    {
        main.points = Spots.AllPoints();
        main.snowMaterials = [Materials.Outdoors];
        Campus.Connect(main);
    }
}
