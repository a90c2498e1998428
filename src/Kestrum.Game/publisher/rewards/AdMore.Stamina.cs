/*
 * Keeps the player's stamina as a stored count that time, bonuses and coins raise and play spends.
 * tiliInit must run before the other methods, since it finds the panel they open and gives the
 * first points. Gains go through SetStamina, which keeps the store and the counter in step. Only
 * the timed refill stops at FullStamina; bonuses and purchases may go past it.
 */
using static Kestrum.FrontEndNames;

namespace Kestrum;

// Stamina ("tili"), which refills with real time.
public sealed partial class AdMore
{
    private const int RefillSeconds = 120, FullStamina = 10, BonusStamina = 5, StaminaPrice = 10;

    public int defaultTiLi = FullStamina;

    /// <summary>The stamina counter, filled in by the scene.</summary>
    public Label 体力Txt = null!;

    /// <summary>The panel that is shown when there is none left.</summary>
    public Node 体力 = null!;

    private static int StaminaLeft => Count(PreferenceKeys.Stamina);

    public void tiliInit()
    {
        OnClick(Node, $"{HomePage}/{Stamina}/{StaminaBonus}", () => SetStamina(StaminaLeft + BonusStamina));
        // The stored flag keeps a player who has spent everything from being given a full set
        // again at the next start.
        if (Preferences.GetInt(PreferenceKeys.StaminaGiven) == 0)
        {
            Preferences.SetInt(PreferenceKeys.StaminaGiven, 1);
            SetStamina(defaultTiLi);
        }
        体力 = Node.Require(Stamina);
        Node offers = 体力.Children[0];
        offers.Children[0].Children[0].Require<Button>().Clicked += static () => Scene.Load(SceneNames.Home);
        OnClick(offers, StaminaByVideo, () => SetStamina(StaminaLeft + BonusStamina));
        OnClick(offers, StaminaByCoins, BuyStamina);
    }

    /// <summary>Adds a point for every two minutes since the last refill.</summary>
    public void addTiLi()
    {
        long now = (long)(Time.WallClock - DateTime.UnixEpoch.ToLocalTime()).TotalMilliseconds;
        // A missing or unreadable stamp counts as 0, which makes the points huge; the Min below
        // then fills up to 10.
        long last = long.TryParse(Preferences.GetString(PreferenceKeys.LastRefill), out long stored) && stored > 0 ? stored : 0;
        long points = (now - last) / (RefillSeconds * 1000);
        Log.Info("增加的体力" + points);
        // With 13 points after a bonus nothing is due, so the surplus is not cut to 10.
        bool isDue = points >= 1 && StaminaLeft < FullStamina;
        // The stamp moves to now, not by whole points: after 250 seconds two points are added and
        // the other 10 seconds are dropped.
        if (isDue) Preferences.SetString(PreferenceKeys.LastRefill, $"{now}");
        SetStamina(isDue ? (int)Math.Min(StaminaLeft + points, FullStamina) : StaminaLeft);
    }

    /// <summary>Spends a point; without one it offers more, and returns false.</summary>
    public bool judgeHaveTiLi()
    {
        bool hasAny = StaminaLeft >= 1;
        if (hasAny) Preferences.SetInt(PreferenceKeys.Stamina, StaminaLeft - 1);
        else 体力.Active = true;
        return hasAny;
    }

    private void BuyStamina()
    {
        // Checked before paying, because a negative balance would be read back as 0.
        if (CoinBalance < StaminaPrice)
        {
            Node.Require(TooFewCoins).Active = true;
            return;
        }
        AddCoins(-StaminaPrice);
        SetStamina(StaminaLeft + 1);
        体力.Require(StaminaBought).Active = true;
    }

    private void SetStamina(int points)
    {
        Preferences.SetInt(PreferenceKeys.Stamina, points);
        体力Txt.Text = $"{points}";
    }
}
