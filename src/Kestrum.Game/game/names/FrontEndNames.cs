namespace Kestrum;

/// <summary>The preferences of the publisher's front end.</summary>
public static class PreferenceKeys
{
    public const string Coins = "Coin", Level = "Level";
    public const string Stamina = "TiLi", StaminaGiven = "TiLiFirst", LastRefill = "beforeTime";

    /// <summary>The last sign-in's day of the month, and its year and month as 202604.</summary>
    public const string SignInDay = "DAY", SignInMonth = "MONTH";

    /// <summary>The days claimed in the running cycle of seven.</summary>
    public const string SignInCount = "WEEK";
}

/// <summary>The names of the front end's objects, below the one that carries <see cref="AdMore"/>.</summary>
public static class FrontEndNames
{
    public const string HomePage = "主页", Coins = "金币", Stamina = "体力", CoinBonus = "金币激励", StaminaBonus = "体力激励";
    public const string SignIn = "签到", Days = "主签到", Highlight = "guang", Claimed = "ylq", SignedIn = "签到成功";
    public const string Claim = "领取", ClaimDouble = "双倍领取", ClaimSingle = "单倍领取";
    public const string Raffle = "抽奖", WheelBlock = "主抽奖", Wheel = "wheelVideo", Close = "关闭";
    public const string Prize = "Text金币", PrizeClaimed = "领取成功";
    public const string TooFewCoins = "金币不足", StaminaByVideo = "视频体力", StaminaByCoins = "金币体力", StaminaBought = "获得体力";
}
