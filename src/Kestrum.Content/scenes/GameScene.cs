using System.Collections;

namespace Kestrum.Content;

/// <summary>The school, its town and the game manager that fills them with people.</summary>
public static class GameScene
{
    public static void Build()
    {
        foreach (object? _ in Stages()) { }
    }

    /// <summary>The same in stages of a few milliseconds, so that going back to the title can spread them over frames.</summary>
    public static IEnumerable Stages()
    {
        foreach (object? stage in PlacesInStages()) yield return stage;
        Vehicles.Park();
        Animals.Release();
        CameraRig.Build();
        YardCurios.Build();
        BlobShadow.Build();
        _ = new Node(ScenePaths.GunTarget);
        Main main = Manager.Build();
        Connect(main);
        Wardrobe.Stock(main);
        GameSounds.Stock(main);
        main.syringeMat = ToolModels.SyringeBarrels;
        GameCanvas.Build(main);
        FinishPlaces();
    }

    /// <summary>The world without its people and its generated town.</summary>
    public static void BuildPlaces()
    {
        foreach (object? _ in PlacesInStages()) { }
    }

    private static IEnumerable PlacesInStages()
    {
        Spots.Group(ScenePaths.Sun).Add(new Sun { CastsShadows = true }).Node.Euler = new Vector3(50, 35, 0);
        foreach (object? stage in Campus.Stages()) yield return stage;
        foreach (object? stage in Town.Stages()) yield return stage;
        ItemPlaces.Build();
    }

    /// <summary>Comes last: the town draws from the seed that the game manager sets, and the bake needs the town.</summary>
    public static void FinishPlaces()
    {
        Town.AddGenerator();
        BakeWhenBuilt();
    }

    /// <summary>Bakes the walkable ground once everything made so far has been created.</summary>
    public static void BakeWhenBuilt() => new Node(nameof(WalkableGround)).Add<WalkableGround>();

    /// <summary>Hands the game manager the places that it does not look up by name.</summary>
    public static void Connect(Main main)
    {
        main.points = Spots.AllPoints();
        main.snowMaterials = [Materials.Outdoors];
        Campus.Connect(main);
    }

    [CreatedApart]
    private sealed class WalkableGround : Component
    {
        protected override void OnCreate() => NavMesh.Bake();
    }
}
