namespace Kestrum.Desktop;

/// <summary>The switches of the shader sources: each is defined there under its name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,
    Cutout = 1 << 1,
    Unlit = 1 << 2,
    Toon = 1 << 3,
    Snow = 1 << 4,
    Water = 1 << 5,
    Additive = 1 << 6,
    Glyphs = 1 << 7,
    Skinned = 1 << 8,
    FourBones = 1 << 9,
    Shadowed = 1 << 10,

    /// <summary>The swollen back faces that make an outline.</summary>
    Hull = 1 << 11,

    /// <summary>Depth alone, for the shadow map.</summary>
    Depth = 1 << 12,
    Starry = 1 << 13,
    Smoothed = 1 << 14,

    /// <summary>
    /// Some of its pixels left out, for a thing that fades. A software driver shades every surface that may leave out pixels
    /// far more slowly, so the others do without.
    /// </summary>
    Faded = 1 << 15,

    /// <summary>Corners already where they stand in the world, as the merged scenery's: the object's rows are left out.</summary>
    Unmoved = 1 << 16,
}
