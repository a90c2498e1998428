namespace Kestrum.Content;

/// <summary>The game manager's object, with what the scene hands it.</summary>
internal static class Manager
{
    public static void Register() => Resources.Register(SaveData.FirstRunResource, () => """{"keys":[],"values":[]}""");

    /// <summary>The places, screens and sounds fill in the fields that are theirs.</summary>
    public static Main Build()
    {
        var node = new Node(ScenePaths.Main.TrimStart('/'));
        node.Add<AltAds>();
        return node.Add(new Main
        {
            points = new Node[Points.Count],
            ads = node.Add<RewardedAdScript>(),
            skyboxMorning = Skies.Morning,
            skyboxDay = Skies.Day,
            skyboxEvening = Skies.Evening,
            skyboxNight = Skies.Night,
            Decal = EffectArt.Stain,
            black = EffectArt.Soot,
            snowMaterials = [Materials.Outdoors],
            rainSkyBox = Skies.Rain,
        });
    }
}
