namespace Kestrum;

/// <summary>What a scene's buttons can ask of the host.</summary>
public sealed class ShowAD : Component
{
    /// <summary>Ask for the host's advert panel whenever the object appears.</summary>
    public bool isEnableShow;

    /// <summary>The same as <see cref="ShowCustomAd"/>, under the name that older buttons use.</summary>
    public void ShowYS() => ShowCustomAd();

    public void ShowCustomAd() => ADSS.Ins.ShowCustomAd();

    /// <summary>A rewarded video without a reward.</summary>
    public void Show_JL()
    {
        (ADSS.Ins.rewardCallback, ADSS.Ins.cancelCallback) = (null, null);
        ADSS.Ins.ShowRewardVideoAd();
    }

    /// <summary>Back to the home page.</summary>
    public void 首页() => Scene.Load(SceneNames.Home);

    public void CleanPackageData() => ADSS.Ins.CleanPackageData();

    public void ShowAD_Test() => ADSS.Ins.ShowAD_Test();

    protected override void OnEnable()
    {
        if (isEnableShow) ADSS.Ins.ShowAD_Panel();
    }
}

/// <summary>Makes every button on or under its object also ask for an advert.</summary>
public sealed class addBtnAD : Component
{
    protected override void OnCreate()
    {
        foreach (Button button in Node.GetAllInChildren<Button>(includeInactive: true))
            button.Clicked += static () => ADSS.Ins.ShowCustomAd();
    }
}

/// <summary>Keeps its object hidden unless the content switch is on.</summary>
public sealed class CloseGoByAD : Component
{
    protected override void OnEnable() => Node.Active = ADSS.Ins.ShowThis();
}
