/*
 * Ties the names of the developer scenes to the methods that build them. Register passes the
 * builders as delegates and runs none of them, so a name can be looked up only after Register has
 * run, and its scene is made only when the delegate is called.
 */
namespace Kestrum.Content;

/// <summary>The scenes for trying things out beside the game. <c>docs/scenes.md</c> describes them.</summary>
internal static class DevScenes
{
    public static void Register()
    {
        Scene.Register("Walker", WalkScenes.Walker);
        Scene.Register("FollowCamera", WalkScenes.FollowCamera);
        Scene.Register("PlainWalker", WalkScenes.PlainWalker);
        Scene.Register("Paths", WalkScenes.Paths);
        Scene.Register("Poses", ModelScenes.Poses);
        Scene.Register("Atlas", ModelScenes.Atlas);
        Scene.Register("Crowd", ModelScenes.Crowd);
        Scene.Register("Rope", ToyScenes.Rope);
        Scene.Register("Ragdoll", ToyScenes.Ragdoll);
        Scene.Register("Balloons", ToyScenes.Balloons);
        Scene.Register("Decals", DecalScene.Build);
        Scene.Register("Ship", ShipScene.Build);
    }
}
