namespace Kestrum;

/// <summary>The game's side of the bridge to the publisher's host application, and the keeper of the content switch.</summary>
public sealed class ADSS : Component
{
    /// <summary>The host has said that it has a video to show.</summary>
    public static bool iscanshow;

    private static ADSS? instance;

    /// <summary>Run by every reward answer, until the next request replaces it.</summary>
    public Action? rewardCallback;

    /// <summary>Run when the last requested video will bring no reward.</summary>
    public Action? cancelCallback;

    public static ADSS Ins => instance == null ? instance = MyHelper.Create<ADSS>() : instance;

    /// <summary>Whether melee hits, guns and the player's violent actions exist. Fixed for the run.</summary>
    public bool ShowThis() => Runtime.Options.AllowsViolence;

    /// <summary>Whether the host has said that it can show a special advert; for scene content, as nothing in this game calls it.</summary>
    public bool canShowAd() => iscanshow;

    /// <summary>False when no host took the call.</summary>
    public bool ShowAD(string ADName) => HostBridge.Call(ADName);

    public void ShowRewardVideoAd() => ShowAD_JL();

    public void ShowAD_JL()
    {
        if (!ShowAD(HostCalls.RewardedVideo)) RVCancel();
    }

    public void ShowCustomAd() => ShowAD(HostCalls.CustomAdvert);

    public void ShowAD_Panel() => ShowAD(HostCalls.AdvertPanel);

    public void ShowAD_Test() => ShowAD(HostCalls.TestAdvert);

    public void ShowAD_Video() => ShowAD(HostCalls.VideoAdvert);

    public void CleanPackageData() => ShowAD(HostCalls.DeleteData);

    public void GameExit() => ShowAD(HostCalls.Exit);

    [NativeCallback]
    public void RVCallBack() => rewardCallback?.Invoke();

    [NativeCallback]
    public void RVCancel() => cancelCallback?.Invoke();

    [NativeCallback]
    public void CanShowSp()
    {
        iscanshow = true;
        Log.Info(" iscanshow = true;");
    }
}
