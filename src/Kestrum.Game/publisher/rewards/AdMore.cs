using static Kestrum.FrontEndNames;

namespace Kestrum;

/// <summary>
/// The publisher's front end: coins, a daily sign-in, a lucky wheel and stamina. The game itself reads none of them.
/// </summary>
public sealed partial class AdMore : Component
{
    private const int BonusCoins = 10;

    /// <summary>The coin counter, filled in by the scene.</summary>
    public Label 金币Txt = null!;

    private static int CoinBalance => Count(PreferenceKeys.Coins);

    /// <summary>Shows or hides the home page.</summary>
    public void isShow(bool isShow) => Node.Children[0].Active = isShow;

    /// <summary>Shows that many coins, or for 0 the balance.</summary>
    public void coinTxtUpdate(int coin = 0) => 金币Txt.Text = $"{(coin == 0 ? CoinBalance : coin)}";

    protected override void OnCreate()
    {
        // Loading its scene again makes a second one; the older gives way.
        if (Scene.FindComponent<AdMore>() is { } first && first != this) first.Node.Destroy();
        Node.SurvivesLoad = true;
        signSceneInit();
        raffleInit();
        tiliInit();
        CallRepeating(nameof(addTiLi), RefillSeconds, RefillSeconds);
        addTiLi();
        coinTxtUpdate();
        OnClick(Node, $"{HomePage}/{Coins}/{CoinBonus}", () => AddCoins(BonusCoins));
        OnClick(Node, $"{TooFewCoins}/{CoinBonus}", () => AddCoins(BonusCoins));
    }

    protected override void OnFrame() => a?.Invoke();

    /// <summary>A stored count; one that is negative or absurd counts as absent.</summary>
    private static int Count(string key, int most = 1_000_000_000) =>
        Preferences.GetInt(key) is var count and >= 0 && count <= most ? count : 0;

    private static void OnClick(Node parent, string button, Action action) =>
        parent.Require(button).Require<Button>().Clicked += action;

    /// <summary>Binds a claim dialog's two buttons; the action is told whether the claim is double.</summary>
    private static void OnClaim(Node panel, Action<bool> claim)
    {
        OnClick(panel, $"{Claim}/{ClaimDouble}", () => claim(true));
        OnClick(panel, $"{Claim}/{ClaimSingle}", () => claim(false));
    }

    private void PayClaim(Node panel, int coins, bool isDouble, string notice)
    {
        AddCoins(isDouble ? 2 * coins : coins);
        panel.Require(Claim).Active = false;
        panel.Require(notice).Active = true;
    }

    private void AddCoins(int coins)
    {
        Preferences.SetInt(PreferenceKeys.Coins, CoinBalance + coins);
        coinTxtUpdate();
    }
}
