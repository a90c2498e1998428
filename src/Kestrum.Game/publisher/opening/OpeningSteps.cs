namespace Kestrum;

/// <summary>The splash. Once in a run it shows its privacy notice; after that it stays hidden.</summary>
public sealed class Splansh2024 : Component
{
    public const string Notice = "policy";

    public static bool isNoFirst;

    public void policyShow()
    {
        Log.Info(nameof(policyShow));
        Node.Require(Notice).Active = true;
    }

    protected override void OnCreate()
    {
        AreaAdMgr.Ins.CreateInstance();
        Log.IsQuiet = true;
        if (isNoFirst)
        {
            Node.Active = false;
            return;
        }
        isNoFirst = true;
        Log.Info("!isNoFirst");
        CallLater(nameof(policyShow), 3);
    }
}

/// <summary>The way through the privacy policy into the game.</summary>
public sealed class PolicyStart : Component
{
    /// <summary>With 0 it opens the policy two seconds after it appears; with any other it only serves buttons.</summary>
    public int m_index;

    /// <summary>The player has agreed to the privacy note in this run; until then no host is asked anything.</summary>
    public static bool IsAgreed { get; internal set; }

    public void OpenPolicy() => Scene.Load(SceneNames.Policy);

    public void Agree()
    {
        IsAgreed = true;
        AreaAdMgr.Ins.RequestAdress();
        Log.Info("On to the menu scene");
        Log.IsQuiet = true;
        Scene.Load(SceneNames.GameIndex);
    }

    /// <summary>The player stays on the policy.</summary>
    public void Refuse() { }

    protected override void OnStart()
    {
        if (m_index == 0) CallLater(nameof(OpenPolicy), 2);
    }
}

/// <summary>The home page's start button.</summary>
public sealed class homeSrc : Component
{
    /// <summary>Loads the next level's scene, which is named by its number; a stored level that names none starts the first.</summary>
    public void 开始游戏()
    {
        string level = $"{(long)Preferences.GetInt(PreferenceKeys.Level) + 1}";
        if (!Scene.Names.Contains(level))
        {
            Log.Warning($"The stored level \"{Preferences.GetString(PreferenceKeys.Level)}\" names no scene, so the first level starts.");
            level = SceneNames.FirstLevel;
        }
        Scene.Load(level);
    }
}

/// <summary>Hides the label of each of its object's children.</summary>
public sealed class closeText : Component
{
    protected override void OnCreate()
    {
        foreach (Node child in Node.Children) child.Find(CanvasPaths.LabelName)?.Active = false;
    }
}
