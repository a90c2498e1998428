/*
 * Holds the game at its end until a button is pressed. GameOver stops and disarms the player, or
 * makes a bystander stare, while GameOver2 calls off the pursuit of the dead player. For the
 * player both finish in ShowEnding, which shows the text and reads the buttons. As they run again
 * each frame, steps such as dropping the item or turning the gaze first check whether they are
 * still needed.
 */
namespace Kestrum;

// The two ends of a game, each shown every frame until the player starts again or is revived.
public sealed partial class Character
{
    /// <summary>The arrest, on the player; on anyone else, stopping to stare at it.</summary>
    public void GameOver()
    {
        if (!IsPlayer)
        {
            Gawk();
            return;
        }
        ax = ay = speed = 0;
        if (isItemHave != ItemNo.None) StartRoutine(ItemDrop(throwMode: false));
        AimWeaponOff();
        if (!isMobile) Surrender();
        Say("ごめんなさい", "我很抱歉");
        ShowEnding(Texts.Pair(
            "ゲームオーバー\nあなたは捕まった\n(A)はじめから\n(B)動画広告を見て続ける",
            "游戏结束\n你被捕了\n(A)再试一次\n(B)看激励广告继续"));
    }

    /// <summary>The player's death.</summary>
    public void GameOver2()
    {
        clearMurderNo(playerNo);
        ShowEnding(Texts.Pair(
            "ゲームオーバー\nあなたは死んだ\n(A)はじめから\n(B)動画広告を見て続ける",
            "游戏结束\n你死了\n(A)再试一次\n(B)看激励广告继续"));
    }

    private void Surrender()
    {
        Animate(AnimParam.Speed, 0);
        Animate(AnimParam.Crouch, false);
        // Caught in mid-air, the player is moved down by 2, so that the pose below is not struck
        // while floating.
        if (isJump && cc != null && cc.Enabled)
        {
            isJump = false;
            AnimateFlight(Flight.Grounded);
            cc.Move(Vector3.Down * 2);
        }
        if (isAnime(AnimState.SitDown)) return;
        isCrouch = true;
        Animate(AnimParam.Apprehended, true);
    }

    private void ShowEnding(string text)
    {
        main.stopSound2();
        BaloonUpdate();
        showActionText("");
        showActionText2("");
        showActionStatic("");
        showMessage("");
        showActionText1(text);
        // B comes first if both are pressed, and without ads it does nothing. A loads the running
        // scene anew.
        if (main.buttonB()) main.ads.OrNull()?.ShowRewardedAd(Reward.Revive);
        else if (main.buttonA()) Scene.Load(Scene.Name);
    }

    private void Gawk()
    {
        if (isCommunicate) stopTaklingEachOther();
        // The state's routine must end before Halt, or it could set off again.
        StopAllRoutines();
        Halt();
        if (IsStudent && ThePlayer.isDead) Say("なに？", "What?");
        else if (IsStudent) Say("ひどいよ", "It's terrible.");
        LookAtNow(playerNo);
        if (lookTarget != playerNo) LookAtTarget(playerNo);
        personalSpace();
    }
}
