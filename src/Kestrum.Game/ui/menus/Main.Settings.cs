/*
 * Carries out the buttons of the settings menu and moves the two names between their text fields
 * and env1. SettingsCommand offers a button to ChangeSavedSetting, then ChangeLook, then
 * RunSettingsAction; the first two return false for a button that is not theirs, which passes it
 * on. Only a change made by the first is followed there by envSave, and setButton then rewrites
 * the labels in every case. OpenSettings fills the name fields, and KeepNames reads them back on
 * leaving or saving.
 */
namespace Kestrum;

// The commands of the settings menu.
public sealed partial class Main
{
    /// <summary>The advert for the green timer is refused while more seconds than this remain.</summary>
    private const float GreenTimerRefillsBelow = 600;
    /// <summary>
    /// Cycle.Next takes an exclusive upper bound, so the two maxima are passed with one added.
    /// </summary>
    private const int GirlHairColorsInSettings = 8, MostArmedGirls = 5, FewestGhosts = 3, MostGhosts = 10;

    public Node PlayerNameField = null!, LoverNameField = null!;

    private void OpenSettings()
    {
        PauseWith(Panels.Settings);
        // The speed stays the same; the call is there to write its label.
        SetSpeed(speed4);
        PlayerNameField.Require<TextField>().Text = env1.userName;
        LoverNameField.Require<TextField>().Text = env1.loverName;
        setButton();
    }

    private void LeaveSettings()
    {
        // The toggle also closes other panels, and then the fields hold nothing that the player has typed.
        if (Scene.Find(CanvasPaths.Settings) != null) KeepNames();
        cc.UpdateStatusName();
        // Comes after KeepNames, so that the names just typed are already in env1 when it is
        // saved.
        envSave();
        Resume();
    }

    private void KeepNames()
    {
        env1.userName = PlayerNameField.Require<TextField>().Text;
        env1.loverName = LoverNameField.Require<TextField>().Text;
    }

    private void SettingsCommand(int button)
    {
        if (ChangeSavedSetting(button)) envSave();
        else if (!ChangeLook(button)) RunSettingsAction(button);
        setButton();
    }

    /// <summary>
    /// A setting given a case here is saved as soon as it changes; the default hands every other
    /// button on.
    /// </summary>
    private bool ChangeSavedSetting(int button)
    {
        switch (button)
        {
            case SettingsButton.Blood: BloodOk = !BloodOk; break;
            case SettingsButton.BloodClots: env1.BloodOK2 = !env1.BloodOK2; break;
            // Steps through 0 to MaxZombieSpawn, the same range that WriteValues is willing to
            // show.
            case SettingsButton.Zombies: ZombieSpawn = Cycle.Next(ZombieSpawn, MaxZombieSpawn + 1); break;
            case SettingsButton.StickLayout: axis = Cycle.Next(axis, RightStickLayouts.Length); break;
            // A negative value is kept, so the button has no effect on it; otherwise 0 and 1
            // alternate.
            case SettingsButton.Cat: isCat = isCat < 0 ? isCat : Cycle.Next(isCat, 2); break;
            case SettingsButton.CameraSpeed: env1.cameraSpeed = Cycle.NextCameraSpeed(env1.cameraSpeed); break;
            case SettingsButton.FirstPerson: env1.Fps = !env1.Fps; break;
            case SettingsButton.AutoTalk: env1.autoTalk = !env1.autoTalk; break;
            case SettingsButton.Quality: env1.quality = Cycle.Next(env1.quality, HighQuality + 1); break;
            case SettingsButton.AutoCamera: env1.autoCam = !env1.autoCam; break;
            case SettingsButton.Shadows: env1.shadow = !env1.shadow; break;
            case SettingsButton.ArmedGirls: env1.polMax = Cycle.Next(env1.polMax, MostArmedGirls + 1); break;
            // The third argument is where the cycle restarts: after 10 ghosts comes 3, not 0.
            case SettingsButton.Ghosts: env1.ghostMax = Cycle.Next(env1.ghostMax, MostGhosts + 1, FewestGhosts); break;
            case SettingsButton.Chat: env1.chatOnOff = !env1.chatOnOff; break;
            default: return false;
        }
        return true;
    }

    /// <summary>
    /// These change the player's fields through Restyle, which also starts the redraw, so no case
    /// needs to refresh the body itself.
    /// </summary>
    private bool ChangeLook(int button)
    {
        switch (button)
        {
            case SettingsButton.Costume: Restyle(ref cc.cosNo, Cycle.NextCostume(cc.cosNo, cc.IsMale)); break;
            case SettingsButton.HairColor: NextHairColor(GirlHairColorsInSettings); break;
            case SettingsButton.EyeColor: Restyle(ref cc.eyeColor, Cycle.NextEyeColor(cc.eyeColor, cc.IsMale)); break;
            case SettingsButton.Glasses: Restyle(ref cc.megane, Cycle.NextGlasses(cc.megane)); break;
            case SettingsButton.HairBack:
                Restyle(ref cc.hairNo, cc.IsMale ? Cycle.PreviousBoyStyle(cc.hairNo) : Cycle.PreviousGirlHair(cc.hairNo));
                break;
            case SettingsButton.HairForward:
                Restyle(ref cc.hairNo, cc.IsMale ? Cycle.NextBoyStyle(cc.hairNo) : Cycle.NextGirlHair(cc.hairNo));
                break;
            default: return false;
        }
        return true;
    }

    private void RunSettingsAction(int button)
    {
        switch (button)
        {
            case SettingsButton.Save1 or SettingsButton.Save2:
                // The fields are read before playSave, so env1 already has the typed names when
                // the game is saved.
                KeepNames();
                playSave(button == SettingsButton.Save1 ? 1 : 2);
                Resume();
                break;
            case SettingsButton.Return: LeaveSettings(); break;
            case SettingsButton.Autopilot: ToggleAutopilot(); break;
            case SettingsButton.Faster: SetSpeed(Cycle.Faster(speed4)); break;
            case SettingsButton.Slower: SetSpeed(Cycle.Slower(speed4)); break;
            case SettingsButton.Music: StepVolume(ref env1.vol1, audioSource); break;
            // Sets only the player's own sound source; the music above goes to the source that
            // this class holds.
            case SettingsButton.Effects: StepVolume(ref env1.vol2, cc.audioSource); break;
            case SettingsButton.Language: ChooseSecondLanguage(); break;
            case SettingsButton.ReviveAll: ReviveEverybody(); break;
            case SettingsButton.Vr:
                vr = vr == 0 ? 1 : 0;
                setVRmode();
                break;
            // With 601 seconds left the guard fails, no case matches and the press does nothing;
            // at 600 the advert is offered.
            case SettingsButton.GreenTimer when env1.greenTimer <= GreenTimerRefillsBelow:
                SetActive(canvas, Panels.Settings, false);
                ads.OrNull()?.ShowRewardedAd(Reward.GreenTimer);
                break;
            case SettingsButton.Outlines:
                env1.outline = !env1.outline;
                setOutline();
                break;
        }
    }

    /// <summary>
    /// Speed is shared static state, so it and its label are changed together here. The invariant
    /// format keeps a point in 1.5 whatever the system's language.
    /// </summary>
    private static void SetSpeed(float speed)
    {
        speed4 = speed;
        WriteLabel(CanvasPaths.Speed, FormattableString.Invariant($"系统速度:{speed}"));
    }

    /// <summary>
    /// The setting moves on even without a source. It is passed by reference, so the caller's field
    /// in env1 is what changes.
    /// </summary>
    private static void StepVolume(ref float volume, SoundSource? source)
    {
        volume = Cycle.NextVolume(volume);
        if (source != null) source.Volume = volume;
    }

    /// <summary>
    /// The flags change first, so that setupEnglish and the status names built afterwards see the
    /// new language. Pressing again repeats the same choice; it does not switch back.
    /// </summary>
    private void ChooseSecondLanguage()
    {
        (English, Spanish) = (true, false);
        WriteSetting(SettingsButton.Language, "English");
        setupEnglish();
        foreach (Character? character in chcc) character.OrNull()?.UpdateStatusName();
    }

    private void ToggleAutopilot()
    {
        Auto = !Auto;
        cc.FollowAutopilot();
    }

    private static void ReviveEverybody()
    {
        // Tested before the loop, since reviving the player may clear the very flag it reads. A
        // player who is no longer human does not lift the game over.
        if (Character.ThePlayer.isDead && Character.ThePlayer.IsHuman) isGameOver = false;
        // Works on a copy, so that a revival may change chcc while the loop runs.
        foreach (Character? character in chcc.ToArray())
        {
            // Empty slots, zombies and those who are alive and present are passed over; people who
            // have left are brought back like the dead.
            if (character == null || character.IsZombie || !(character.isDead || character.isExit)) continue;
            character.Revive();
        }
    }
}
