namespace Kestrum;

/// <summary>The game manager's advert component: pauses the game for a rewarded video, and grants the reward.</summary>
public sealed class RewardedAdScript : Component
{
    /// <summary>Seconds after which a host that has not answered no longer holds up the game.</summary>
    private const float Patience = 15;

    /// <summary>The <see cref="Reward"/> that was last asked for.</summary>
    public int RewardMode;

    public Main main = null!;

    /// <summary>The interstitial advert. There is none to show.</summary>
    public void ShowAd() { }

    public void ShowRewardedAd(int mode)
    {
        Main.pause = true;
        main.setGameOff();
        RewardMode = mode;
        CallLater(nameof(Resume), Patience);
        (ADSS.Ins.rewardCallback, ADSS.Ins.cancelCallback) = (HandleShowResultReward, Resume);
        ADSS.Ins.ShowRewardVideoAd();
    }

    public void HandleShowResultReward()
    {
        // The bridge outlives the scene that asked.
        if (IsDestroyed) return;
        Log.Info("The ad was successfully shown.");
        if (RewardMode == Reward.Revive) RevivePlayer();
        else Reward.GrantLasting(main, RewardMode);
        Resume();
    }

    protected override void OnCreate() => main = Scene.FindComponent<Main>()!;

    private void Resume()
    {
        if (IsDestroyed) return;
        CancelCalls(nameof(Resume));
        Reward.Resume(main);
    }

    private void RevivePlayer()
    {
        Character player = Character.ThePlayer;
        Character.clearMurderNo(Slots.Player);
        player.Revive();
        player.Animate(AnimParam.Apprehended, false);
        Main.isGameOver = false;
        main.playBGM(main.BGMmode switch
        {
            Main.Mood.Calm => main.se19,
            Main.Mood.Capture => main.se18,
            Main.Mood.Zombies => main.se17,
            _ => main.se32,
        });
        foreach (Character adult in Main.Cast)
        {
            if (!adult.IsStaff || adult.isDead || adult.isExit) continue;
            adult.isCrouch = false;
            adult.Animate(AnimParam.Crouch, false);
            adult.showTalkText("你真幸运!");
        }
    }
}
