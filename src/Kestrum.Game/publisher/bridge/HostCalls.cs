namespace Kestrum;

/// <summary>The methods of the publisher's host application.</summary>
public static class HostCalls
{
    public const string RewardedVideo = "ShowAD_JL", CustomAdvert = "ShowAD_YS", AdvertPanel = "ShowAD_Panel";
    public const string TestAdvert = "ShowAD_Test", VideoAdvert = "ShowAD_Video";
    public const string DeleteData = "CleanPackageData", Exit = "GameExit", ShowPolicy = "Policy", ShowMoreGames = "MoreGame";

    // Questions. Their arguments are the object and the method to answer to, and a test value.
    public const string AskPolicy = "SetPolicy", AskEmail = "SetEmail", AskAccountCancel = "SetZhuXiao";
    public const string AskMoreGames = "SetMoreGame", AskSceneEvents = "SetEngineEvent";

    /// <summary>The answer that hides a control, or fires the scene's events.</summary>
    public const string No = "-1";
}

/// <summary>Marks a method that the host calls back.</summary>
public sealed class NativeCallbackAttribute : HostMessageAttribute;
