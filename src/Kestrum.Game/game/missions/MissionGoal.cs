namespace Kestrum;

/// <summary>What a mission asks, in both languages, and what it pays: money in yen, and mission points.</summary>
public sealed record MissionGoal(string First, string Second, int Money, int GP)
{
    /// <summary>In the order of <see cref="Mission"/>; three places are vacant.</summary>
    public static IReadOnlyList<MissionGoal> All { get; } =
    [
        new("自分の席に座る", "Sitdown my seat", 500, 5),
        new("授業を最後まで受ける", "Take the lesson to the end", 500, 5),
        new("誰かを褒める", "Praise someone", 500, 5),
        new("売店でお菓子を買う", "Buy sweet at the school store", 500, 5),
        new("誰かにお菓子をあげる", "Give sweet someone", 500, 5),
        new("誰かのお菓子を盗む", "Steal someone's sweet", 1000, 10),
        new("ゾンビを１匹倒す", "Kill one zombie", 500, 5),
        new("ゾンビを10匹倒す", "Kill 10 zombies", 1000, 5),
        new("ゾンビを100匹倒す", "Kill 100 zombies", 3000, 10),
        new("ゾンビを200匹倒す", "Kill 200 zombies", 5000, 30),
        new("同級生がゾンビを倒す", "Classmate kill zombie", 1000, 10),
        new("ゾンビ同級生を人間に戻す", "Returning zombie classmate to human", 1000, 10),
        new("誰にも見られずに1人殺す", "Assassin one person", 500, 5),
        new("誰にも見られずに5人殺す", "Assassin five people", 1000, 10),
        new("誰にも見られずに30人殺す", "Assassin 30 people", 2000, 20),
        new("", "", 0, 0),
        new("なにか部活に入る", "Join club", 1000, 10),
        new("", "", 0, 0),
        new("告白する", "Try Ask Out", 1000, 30),
        new("キスする", "Kiss someone", 2000, 30),
        new("empty", "", 0, 0),
        new("恋人を作る", "Make lover", 2000, 30),
        new("恋人の前で別人に告白する", "AskOut another in front of my lover", 3000, 30),
        new("恋人の前で別人にキスする", "Kiss another in front of my lover", 3000, 30),
        new("知性が100を超える", "Intelligence exceeds 100", 3000, 30),
    ];
}
