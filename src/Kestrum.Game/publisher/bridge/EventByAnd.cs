namespace Kestrum;

/// <summary>A scene event that the host may fire.</summary>
public sealed class EventByAnd : Component
{
    /// <summary>What the scene does when it fires.</summary>
    public Action? ue;

    /// <summary>Hide the object on firing: at once, or five seconds later.</summary>
    public bool closeThis, noPlayclose;

    public void EventInveke()
    {
        ue?.Invoke();
        if (closeThis) CloseGo();
        if (noPlayclose) CallLater(nameof(CloseGo), 5);
    }

    public void CloseGo() => Node.Active = false;

    protected override void OnEnable() => EventByAndMgr.Ins.SetEngineEvent();
}

/// <summary>Asks the host whether the scene's events should fire, and fires them.</summary>
public sealed class EventByAndMgr : Component
{
    public string TestValue = HostCalls.No;

    public static EventByAndMgr Ins => MyHelper.Create<EventByAndMgr>();

    public void SetEngineEvent()
    {
        Log.Info("EventByAndMgr刷新");
        HostBridge.Call(HostCalls.AskSceneEvents, Node.Name, nameof(engineSetEngineEvent), TestValue);
    }

    [NativeCallback]
    public void engineSetEngineEvent(string value)
    {
        Log.Info(value);
        if (value != HostCalls.No) return;
        var waiting = Scene.Roots.Where(root => root.Active).SelectMany(root => root.GetAllInChildren<EventByAnd>());
        foreach (EventByAnd sceneEvent in waiting.ToArray()) sceneEvent.EventInveke();
    }

    protected override void OnCreate() => Log.Info("EventByAndMgr已就绪");

    protected override void OnEnable() => SetEngineEvent();
}
