namespace Kestrum;

// Praise, spite and the answers to them. Lines are drawn evenly, so a repeated one is likelier. The tables ending in E hold the
// second texts.
public sealed partial class Character
{
    private static readonly string[] good = ["没有的事", "真的吗?\n谢谢你？", "我很高兴", "说更多", "谢谢"];
    private static readonly string[] goodE = ["没事.", "真的吗?\n谢谢你", "我很开心.", "多说一些.", "谢谢你."];
    private static readonly string[] bad = ["可怕", "你是当真的吗？", "那是什么?", "烦人", "讨厌", "这就够了"];
    private static readonly string[] badE = ["可怕的.", "你是认真的吗?", "那是什么?", "烦人的.", "令人厌恶的.", "够了."];

    private static readonly string[] good2 =
    [
        "你看上去可爱", "你的发型真可爱", "你看上去瘦", "你太可爱了", "你看起来美", "你可爱的", "你今天看起来很漂亮", "我喜欢你",
        "...我爱你", "你很聪明",
    ];

    private static readonly string[] good2E =
    [
        "你看起来很可爱", "你的发型很可爱.", "你看起来更瘦了", "你太可爱了", "你看起来很漂亮", "你很可爱", "你今天看起来不错", "我喜欢你",
        "...我爱你", "你很聪明",
    ];

    private static readonly string[] bad2 =
        ["你很丑", "恶心", "不可理喻", "你长大了", "走开", "真烦人", "你有床头发", "我恨你", "你是个傻瓜", "你是个傻瓜", "你是个白痴", "不可理喻"];

    private static readonly string[] bad2E =
    [
        "你很丑", "令人厌恶的", "这太不合理了.", "你越来越大了.", "走开", "太烦人了", "你有床毛", "我恨你", "你是个傻瓜", "你很愚蠢",
        "你是个白痴", "不合理的",
    ];

    /// <summary>The boys' first texts, which are the girls'.</summary>
    private static readonly string[] b_good = good, b_bad = bad, b_good2 = good2, b_bad2 = bad2;

    /// <summary>Between a pupil and an adult, praise is only ever for cleverness: never for looks, never of love.</summary>
    public string PraiseFor(Character listener)
    {
        string[] lines = OwnLines(good2, b_good2, good2E);
        return IsStudent == listener.IsStudent ? Rng.Pick(lines) : lines[^1];
    }

    /// <summary>By how much a word of praise or spite moves an opinion.</summary>
    private static int RemarkWeight() => Rng.Range(5, 15);

    private string Insult() => Rng.Pick(OwnLines(bad2, b_bad2, bad2E));

    private string Thanks() => Rng.Pick(OwnLines(good, b_good, goodE));

    private string Protest() => Rng.Pick(OwnLines(bad, b_bad, badE));

    private string[] OwnLines(string[] girls, string[] boys, string[] second) => Main.English ? second : IsMale ? boys : girls;
}
