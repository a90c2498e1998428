namespace Kestrum;

/// <summary>What is fixed about the cast, by slot.</summary>
internal static class CastSheet
{
    public static IReadOnlyList<Row> Rows { get; } =
    [
        // Class 1
        new(290, 235, 3, 4), new(252, 108, 7, 2), new(23, 103, 0, 0), new(210, 216, 2, 2),
        new(112, 80, 1, 4), new(297, 121, 6, 3), new(22, 95, 6, 5), new(199, 239, 1, 3),
        // Class 2
        new(24, 186, 3, 2), new(134, 130, 0, 2), new(101, 220, 6, 5), new(256, 171, 7, 2),
        new(182, 134, 1, 3), new(131, 3, 2, 3), new(299, 96, 0, 0), new(132, 34, 4, 1),
        // Class 3
        new(59, 177, 5, 0), new(3, 219, 3, 3), new(45, 149, 3, 3), new(213, 125, 2, 2),
        new(87, 51, 7, 0), new(268, 240, 5, 4), new(270, 160, 2, 0), new(119, 202, 6, 0),
        // Class 4
        new(222, 155, 3, 4), new(174, 243, 2, 1), new(50, 36, 3, 2), new(158, 222, 2, 5),
        new(243, 114, 7, 5), new(211, 206, 4, 3), new(190, 242, 3, 1), new(118, 176, 4, 2),
        // Class 5
        new(69, 193, 7, 4), new(114, 179, 5, 2), new(242, 69, 6, 5), new(2, 12, 4, 2),
        new(156, 198, 4, 4), new(261, 221, 7, 0), new(54, 89, 3, 3), new(206, 71, 1, 4),
        // Class 6
        new(259, 11, 1, 5), new(279, 166, 2, 5), new(26, 97, 4, 2), new(4, 143, 7, 3),
        new(43, 120, 0, 2), new(44, 178, 4, 3), new(88, 133, 1, 3), new(100, 172, 2, 4),
        // The class teachers
        new(233, 140, 3, 1), new(57, 132, 2, 0), new(84, 203, 3, 1), new(289, 126, 2, 2),
        new(274, 15, 2, 4), new(75, 190, 3, 3),
        // The clerk, the principal, the nurse and the two extras
        new(11, 139, 2, 4), new(70, 50, 7, 1), new(300, 104, 4, 8), new(193, 106, 4, 1),
        new(12, 119, 1, 4),
    ];

    /// <summary>The holders of school offices.</summary>
    public static IReadOnlyList<(int Slot, int Office)> Offices { get; } =
    [
        (43, Club.CouncilPresident), (28, Club.CouncilVicePresident), (23, Club.CouncilSecretary),
        (33, Club.Prefect), (4, Club.Prefect),
    ];

    /// <summary>A club's leader is its first member from this slot on.</summary>
    public static IReadOnlyList<(int Club, int FirstCandidate)> LeaderSearch { get; } =
        [(Club.Tennis, 10), (Club.Swimming, 3), (Club.Game, 20), (Club.Karate, 20), (Club.Basketball, 10)];

    public static IReadOnlyDictionary<int, Boy> Boys { get; } = new Dictionary<int, Boy>
    {
        [7] = new(Club.Swimming, HairColor: 1, Glasses: 1, Name: ("そうた", "Sota")),
        [14] = new(Club.None, HairColor: 0, Glasses: 0, Name: ("れん", "Ren"), EyeColor: 0),
        [22] = new(Club.Game, HairColor: 2, Glasses: 0, Name: ("たくみ", "Takumi")),
        [30] = new(Club.None, HairColor: 3, Glasses: 0, Name: ("だいき", "Daiki")),
        [34] = new(Club.None, HairColor: 1, Glasses: 2),
        [36] = new(Club.Swimming, HairColor: 0, Glasses: 1),
        [40] = new(Club.None, HairColor: 4, Glasses: 1),
        [45] = new(Club.None, HairColor: 4, Glasses: 0, Name: ("けんた", "Kenta")),
    };

    /// <summary>The girls whose hair style is not left to chance.</summary>
    public static int? HairStyleOf(int slot) => slot switch
    {
        9 or 32 or 43 => 15,
        11 or 16 => 16,
        _ => null,
    };

    /// <summary>The names are indices into the pools. A boy keeps the given name that he drew.</summary>
    public readonly record struct Row(int FamilyName, int GivenName, int HairColor, int EyeColor);

    public sealed record Boy(
        int Club, int HairColor, int Glasses, (string Kana, string Latin)? Name = null, int? EyeColor = null);
}
