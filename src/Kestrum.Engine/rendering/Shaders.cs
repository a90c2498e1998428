namespace Kestrum.Engine;

/// <summary>The shaders that a material can name, and their values.</summary>
public static class Shaders
{
    /// <summary>Softly lit: scenery.</summary>
    public const string Diffuse = "Mobile/Diffuse";

    /// <summary>As <see cref="Diffuse"/>, with upward faces whitened by <see cref="SnowAmount"/>.</summary>
    public const string Snow = "Custom/Snow2";

    /// <summary>Hard tones and a rim light: people, creatures and things to hold.</summary>
    public const string Toon = "Toon";

    public const string ToonOutline = "Toon/Outline";

    /// <summary>As <see cref="ToonOutline"/>, under the names that the materials of faces ask for.</summary>
    public const string FaceOutline = "Toon/FaceOutline", HairAndFaceOutline = "Toon/HairEyeDecalOutline";

    /// <summary>Its own colour in any light: lamps, screens, effects.</summary>
    public const string Unlit = "Unlit";

    public const string Water = "Water";

    public const string SnowAmount = "_Snow";
}
