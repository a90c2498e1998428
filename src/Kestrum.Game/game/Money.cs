namespace Kestrum;

/// <summary>Money is counted in yen. The second language shows it as dollars, a hundred yen to one.</summary>
public static class Money
{
    /// <summary>What any dish or drink costs.</summary>
    public const int FoodPrice = 120;

    /// <summary>"250円" or "$2.5". Cents are shown, so that a sale of 60 reads "+$0.6" rather than "+$0".</summary>
    public static string Text(int yen) => Phrase.Pair($"{yen}円", $"${yen / 100.0:0.##}");
}
