/*
 * Lists the road, house and building resources as paths from which a town can be assembled. The
 * lists are created once, when the class is initialised, and every reader shares them.
 */
namespace Kestrum;

/// <summary>The resources that the town is put together from. The first of each set of houses is its corner piece.</summary>
public static class TownPieces
{
    public const string Road30 = "Road/Street1Lane30m", Road60 = "Road/Street1Lane60m", Road90 = "Road/Street1Lane90m";
    public const string CrossT = "Road/CrossT", CrossX = "Road/CrossX";

    /// <summary>
    /// Order matters: index 0 is the corner piece, which leaves indices 1 to 9 for the rest of a
    /// row. A new house belongs at the end.
    /// </summary>
    public static IReadOnlyList<string> Houses { get; } =
    [
        "House/cornerterrace1c", "House/cornerterrace1cm", "House/terraced1a", "House/terraced1am", "House/terraced1c",
        "House/terraced1cm", "House/terraced3c", "House/terraced3cm", "House/terraced4a", "House/terraced4am",
    ];

    /// <summary>
    /// Eleven entries under the same rule, with the corner at index 0.
    /// </summary>
    public static IReadOnlyList<string> TallHouses { get; } =
    [
        "House3/terracedcorner3story1", "House3/modernterrace3story1cm", "House3/modernterrace3story1",
        "House3/modernterrace3story1c", "House3/modernterrace3story1m", "House3/modernterrace3story2",
        "House3/modernterrace3story2m", "House3/modernterrace3story3", "House3/modernterrace3story3m",
        "House3/modernterrace3story4b", "House3/modernterrace3story4c",
    ];

    public static IReadOnlyList<string> Buildings { get; } = ["building/build_1", "building/build_2", "building/build_3"];
}
