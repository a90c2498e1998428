namespace Kestrum;

/// <summary>Money is counted in yen. The second language shows it as dollars, a hundred yen to one.</summary>
public static class Money
{
    /// <summary>What any dish or drink costs at a counter or a machine.</summary>
    public const int FoodPrice = 120;

    /// <summary>What a meal at the cafe costs, and what a maid earns who serves one.</summary>
    public const int CafePrice = 150;

    /// <summary>A magazine of bullets at the school store.</summary>
    public const int MagazinePrice = 500;

    /// <summary>What the school store pays for a zombie's body; more for a girl's, in the first language.</summary>
    public const int ZombiePrice = 100, ZombieGirlPrice = 200;

    /// <summary>"250円" or "$2.5". Cents are shown, so that a sale of 60 reads "+$0.6" rather than "+$0".</summary>
    public static string Text(int yen) => Phrase.Pair($"{yen}円", $"${yen / 100.0:0.##}");

    /// <summary>A price taken off: "-250円" or "-$2.5".</summary>
    public static string Minus(int yen) => Phrase.Pair($"-{yen}円", $"-${yen / 100.0:0.##}");
}
