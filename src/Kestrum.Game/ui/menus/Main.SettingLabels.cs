/*
 * Writes the current settings onto their labels and passes the shadow and quality settings on to
 * the sun, the physics and the screen. setButton is the way in: OpenSettings and SettingsCommand
 * call it after their changes, so a label catches up without each command writing it.
 * WriteSwitches and WriteValues both end in WriteSetting, which finds a label by its button
 * number.
 */
namespace Kestrum;

// The labels that show the settings' values, and the graphics settings that follow from them.
public sealed partial class Main
{
    private const int LowQuality = 0, HighQuality = 2;
    private const int ReducedViewWidth = 1024;
    private const float FinePhysicsStep = 0.03f, CoarsePhysicsStep = 0.04f;

    /// <summary>
    /// Writes every label that shows a value and, while the settings menu is up, applies the graphics settings.
    /// </summary>
    public void setButton()
    {
        ShowButton(CanvasPaths.Game, GameButton.Chat, env1.chatOnOff);
        KeyboardPad.RightStickAxes = RightStickAxes;
        WriteRoomLabels();
        WriteModelLabel();
        // Past this point the menu's node is needed. A change to env1.shadow or env1.quality made
        // without it takes effect only when setButton next runs with the menu up.
        if (Scene.Find(CanvasPaths.Settings) == null) return;
        WriteSwitches();
        WriteValues();
        ApplyGraphics();
    }

    private void WriteSwitches()
    {
        WriteSwitch(SettingsButton.Vr, "VR", vr != 0);
        WriteSwitch(SettingsButton.Blood, "血量", BloodOk);
        WriteSwitch(SettingsButton.BloodClots, "血液凝块", env1.BloodOK2);
        WriteSwitch(SettingsButton.Cat, "猫", isCat >= 1);
        WriteSwitch(SettingsButton.Chat, "聊天", env1.chatOnOff);
        WriteSwitch(SettingsButton.FirstPerson, "第一人称\n查看方式", env1.Fps);
        WriteSwitch(SettingsButton.AutoCamera, "自动拍照", env1.autoCam);
        WriteSwitch(SettingsButton.Shadows, "阴影", env1.shadow);
        WriteSwitch(SettingsButton.Outlines, "大纲", env1.outline);
        WriteSwitch(SettingsButton.AutoTalk, "自动语音", env1.autoTalk);
        // Replaces the on or off text that was just written, so it has to come after it.
        if (!English) WriteSetting(SettingsButton.AutoTalk, "我来告诉你");
    }

    private void WriteValues()
    {
        WriteVolume(SettingsButton.Music, "BGM:", env1.vol1);
        WriteVolume(SettingsButton.Effects, "音效:", env1.vol2);
        WriteSetting(SettingsButton.Autopilot, Auto ? "自动模式" : "手动模式");
        WriteSetting(SettingsButton.StickLayout, "右边\n轴 " + axis switch { 0 => "3,4", 1 => "3,5", _ => "4,5" });
        // The arms are tried in order: 2 and above is high, 1 is middle, 0 and below is low.
        WriteSetting(SettingsButton.Quality,
            env1.quality switch { >= HighQuality => "高", > LowQuality => "中", _ => "低" } + "\n质量");
        WriteSetting(SettingsButton.ArmedGirls, $"警察 {env1.polMax}人");
        WriteSetting(SettingsButton.Ghosts, $"幽 {env1.ghostMax}人");
        // A rate outside this range leaves the label's earlier text standing.
        if (ZombieSpawn is >= 0 and <= MaxZombieSpawn) WriteSetting(SettingsButton.Zombies, $"无生气 {ZombieSpawn}/h");
        if (English) WriteSetting(SettingsButton.CameraSpeed, FormattableString.Invariant($"相机旋转\n速度 = {env1.cameraSpeed:0.0}"));
    }

    private void ApplyGraphics()
    {
        // The blob is drawn only while the sun casts no shadows, so the two do not show together.
        if (shadow.OrNull()?.Get<MeshRenderer>() is { } blob) blob.Enabled = !env1.shadow;
        if (sun != null) sun.CastsShadows = env1.shadow;
        bool high = env1.quality >= HighQuality;
        Log.Info(high ? "high" : env1.quality > LowQuality ? "middle" : "low");
        // Middle and low share the coarse step, 25 a second against about 33 on high, and the same
        // cap on width; int.MaxValue amounts to no cap.
        Time.PhysicsStep = high ? FinePhysicsStep : CoarsePhysicsStep;
        Screen.MaxViewWidth = high ? int.MaxValue : ReducedViewWidth;
    }

    private static void WriteVolume(int button, string name, float volume)
    {
        // Only these four volumes are written: 0.3 reads 30%, 0 reads as muted, and a value such
        // as 0.5 leaves the label unchanged.
        if (volume is 0 or 0.3f or 0.7f or 1) WriteSetting(button, name + (volume == 0 ? "静音" : $"{volume * 100:0}%"));
    }

    private static void WriteSwitch(int button, string name, bool on) => WriteSetting(button, name + (on ? " 开" : " 关"));

    private static void WriteSetting(int button, string text) =>
        WriteLabel(CanvasPaths.ButtonLabel(CanvasPaths.Settings, button), text);
}
