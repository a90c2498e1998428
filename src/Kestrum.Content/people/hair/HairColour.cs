namespace Kestrum.Content;

/// <summary>A hair colour, its highlight, and the colour of the ribbons and clips that go with it.</summary>
internal sealed record HairColour(int Main, int Shine, int Ribbon)
{
    /// <summary>By <see cref="Character.hairColor"/>. Teachers draw 2 or 3, so those two are sober.</summary>
    public static readonly HairColour[] Girls =
    [
        new(0x484664, 0x9098C8, 0xE84858), new(0xF2CE7C, 0xFFF6D4, 0x4A84E0), new(0x9A6644, 0xDCAC7C, 0xFFD45C),
        new(0x6C4A40, 0xB48C78, 0xF890B0), new(0xD8703C, 0xFFB880, 0x48B07C), new(0xF4A0BC, 0xFFE0EC, 0xFFFFFF),
        new(0x4C6CB8, 0x9CC0F4, 0xFFE070), new(0x8C68B8, 0xCCB0F0, 0xFFFFFF), new(0xD8DCEA, 0xFFFFFF, 0x38406C),
        new(0x5CB498, 0xB8F0D4, 0xFF9858),
    ];

    public static readonly HairColour[] Boys =
        [Girls[0], Girls[2], Girls[1], new(0xA84838, 0xE89070, 0), new(0x5C6C94, 0xA4B8DC, 0)];

    public static readonly HairColour Pelova = new(0xCCBCF0, 0xFAF4FF, 0x50409C);
    public static readonly HairColour Zarine = new(0xC43C4C, 0xFF8C8C, 0x2C2838);
    public static readonly HairColour Velino = new(0xF4DC9C, 0xFFFCE8, 0x2C3C70);
    public static readonly HairColour Temira = new(0xF8B0A8, 0xFFEAE4, 0x383044);
    public static readonly HairColour Zombie = new(0x40505C, 0x708C90, 0x8C3848);
    public static readonly HairColour Ashen = new(0x9C9CA8, 0xD0D4D8, 0x604070);
    public static readonly HairColour Ghost = new(0xB4D8FC, 0xFFFFFF, 0xFFFFFF);
}
