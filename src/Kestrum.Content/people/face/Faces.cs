namespace Kestrum.Content;

/// <summary>Every face of the cast. Each eye colour has an expression of its own, which helps to tell pupils apart.</summary>
internal static class Faces
{
    /// <summary>By eye colour.</summary>
    public static readonly Face[] Girls =
    [
        new(0xB86A34),
        new(0x3C8CF0, Slant: 5, Openness: 0.92f, Mouth.Calm),
        new(0x36B474, Slant: -5),
        new(0xE0485C, Slant: 3, Mouth: Mouth.Open),
        new(0x9A62E8, Slant: -7, Openness: 0.9f, Mouth.Calm),
        new(0xF0AE2C, Slant: 7, Openness: 0.96f, Mouth.Cat),
        new(0x38BCCC, Slant: -2, Openness: 1.03f, Mouth.Open),
    ];

    /// <summary>By hair colour, with which a boy's face shares its material.</summary>
    public static readonly Face[] Boys =
    [
        Boy(0x56608C, 2, Mouth.Calm), Boy(0xA86630, -2, Mouth.Smile), Boy(0x3C8CF0, 0, Mouth.Open),
        Boy(0x36A46C, 5, Mouth.Smile), Boy(0x8A62D0, -3, Mouth.Calm),
    ];

    public static readonly Face Velino = new(0x3CA4F0, Slant: 8, Openness: 0.88f, Mouth.Calm);
    public static readonly Face Temira = new(0xE85C9C, Slant: -4, Openness: 1.04f, Mouth.Open);
    public static readonly Face Gunman = Boy(0x505058, 9, Mouth.Calm) with { Openness = 0.55f, Skin = 0xF0CCB0 };
    public static readonly Face Ghost = new(0x7CC4F0, Slant: -6) { Skin = 0xE4F4FF, Brows = 0x88A8D0 };
    public static readonly Face Zombie =
        new(0xC83838, -8, 0.8f, Mouth.Slack) { Skin = 0x9CBC8C, Masculine = true, Undead = true, Brows = 0x44484C };
    public static readonly Face ZombieGirl =
        new(0xC83838, -6, 0.95f, Mouth.Slack) { Skin = 0xAEC8BC, Undead = true, Brows = 0x343848 };

    private static Face Boy(int iris, float slant, Mouth mouth) =>
        new(iris, slant, 0.8f, mouth) { Masculine = true, Brows = 0x443238 };
}
