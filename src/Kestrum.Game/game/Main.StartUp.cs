namespace Kestrum;

// What happens when the game scene is created, before its first frame, and in every frame.
public sealed partial class Main
{
    /// <summary>The same seed on every start gives the same cast.</summary>
    private const int CastSeed = 2;

    private const int FirstIosLaunchWithWeapons = 10, FirstIosLaunchWithBlood = 13;

    /// <summary>On iOS weapons and zombie girls stay away for the first launches, and blood for a few more.</summary>
    public bool IsEarlyIosLaunch => iOS && env1.playCount < FirstIosLaunchWithWeapons;

    protected override void OnCreate()
    {
        Current = this;
        iOS = Runtime.Options.IsIos;
        Time.PhysicsStep = FinePhysicsStep;
        (isTopMenu, pause, isGunUse, isGameOver) = (true, false, false, false);
        (humanKillerCount, teacherKillCount) = (0, 0);
        ChooseLanguage(Runtime.Options.Language);
        LoadSettings();
        loadMultiLang();
        FindPlaces();
        FindPanels();
        if (iOS) LimitIosContent();
        GreenTimerText = LabelAt(CanvasPaths.Timer);
        WriteLabel(CanvasPaths.Timer, "");
        mis1 = SaveData.GetClass(missionData.Key, new missionData()).Repaired();
        loadMission();
        setupEnglish();
        FindCameraSounds();
        Rng.Seed(CastSeed);
        BeginCast();
        StartClock();
    }

    protected override void OnStart()
    {
        English = true;
        Character.ThePlayer.ApplyLook();
        StatusText = LabelAt(CanvasPaths.StatusText);
        SetUpSkyAndClocks();
        BindButtons();
    }

    protected override void OnFrame()
    {
        if (loadComplete) Play();
        else ContinueCast();
    }

    /// <summary>Once everyone has moved, so that nobody is drawn inside anybody.</summary>
    protected override void OnLateFrame()
    {
        if (loadComplete && !pause) Character.KeepApart();
    }

    protected override void OnQuit() => envSave();

    private static Label? LabelAt(string path) => Scene.FindEvenHidden(path)?.Get<Label>();

    private static void WriteLabel(string path, string text) => LabelAt(path)?.Text = text;

    private static void Hide(params ReadOnlySpan<string> paths)
    {
        foreach (string path in paths) Scene.FindEvenHidden(path)?.Active = false;
    }

    private void LimitIosContent()
    {
        if (env1.playCount >= FirstIosLaunchWithBlood) return;
        (BloodOk, env1.BloodOK2) = (false, false);
        Hide(ScenePaths.Items, Setting(SettingsButton.Blood), Setting(SettingsButton.BloodClots));
        if (!IsEarlyIosLaunch) return;
        Hide(ScenePaths.ShopItems, Setting(SettingsButton.ArmedGirls));
        ObscureMurderMissions();

        static string Setting(int button) => CanvasPaths.Button(CanvasPaths.Settings, button);
    }

    private void FindCameraSounds()
    {
        SoundSource[] sources = Camera.Main.OrNull()?.Node.GetAll<SoundSource>() ?? [];
        (audioSource, audioSource2) = (sources.ElementAtOrDefault(0), sources.ElementAtOrDefault(1));
    }
}
