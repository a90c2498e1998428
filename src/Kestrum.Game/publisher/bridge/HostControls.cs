namespace Kestrum;

/// <summary>A control that asks the host, whenever it appears, whether it may stay. Without an answer it does.</summary>
public abstract class HostControl(string question, string answerMethod, string readyLine) : Component
{
    public string TestValue = HostCalls.No;

    protected override void OnCreate()
    {
        Log.Info(readyLine);
        Node.Get<Button>()?.Clicked += OnClick;
    }

    protected override void OnEnable() => HostBridge.Call(question, Node.Name, answerMethod, TestValue);

    protected virtual void OnClick() { }

    protected void HideIfRefused(string answer)
    {
        if (answer != HostCalls.No) return;
        Log.Info("隐藏" + Node.Name);
        Node.Active = false;
    }
}

/// <summary>The button that shows the privacy policy.</summary>
public sealed class PolicyManager() : HostControl(HostCalls.AskPolicy, nameof(setPolicy), "隐私政策检测器已就绪")
{
    [NativeCallback]
    public void setPolicy(string value) => HideIfRefused(value);

    public void Policy() => HostBridge.Call(HostCalls.ShowPolicy);

    protected override void OnClick() => Policy();
}

/// <summary>The button that has the host delete the game's data.</summary>
public sealed class AccountCancel() : HostControl(HostCalls.AskAccountCancel, nameof(setZhuXiao), "AccountCancel已就绪")
{
    [NativeCallback]
    public void setZhuXiao(string value) => HideIfRefused(value);

    protected override void OnClick() => ADSS.Ins.CleanPackageData();
}

/// <summary>The button that shows the publisher's other games.</summary>
public sealed class MoreGameManager() : HostControl(HostCalls.AskMoreGames, nameof(setMoreGame), "更多精彩检测器已就绪")
{
    [NativeCallback]
    public void setMoreGame(string value) => HideIfRefused(value);

    public void MoreGame() => HostBridge.Call(HostCalls.ShowMoreGames);

    protected override void OnClick() => MoreGame();
}

/// <summary>The customer-service address. The host answers with its part before the at sign.</summary>
public sealed class EmailManager() : HostControl(HostCalls.AskEmail, nameof(setEmail), "邮箱检测器已就绪")
{
    /// <summary>By default the first label on or under the object.</summary>
    public Label? EmailNum;

    [NativeCallback]
    public void setEmail(string value)
    {
        if (EmailNum == null) EmailNum = Node.GetInChildren<Label>();
        if (value != HostCalls.No && EmailNum != null) EmailNum.Text = $"客服邮箱：{value}@{PublisherSettings.Current.mailDomain}";
        HideIfRefused(value);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Node.Get<Button>()?.Enabled = false;
    }
}
