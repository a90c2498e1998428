namespace Kestrum;

/// <summary>A bottle from which a syringe is filled.</summary>
public sealed class Medicine : Component
{
    public const int Poison = 0, Reviver = 1, Sleeping = 2, Zombie = 3, Diuretic = 4, AntiZombie = 5;

    /// <summary>Which of the medicines it holds.</summary>
    public int no;

    public bool empty;

    /// <summary>The name that is shown. A shop may give it its own.</summary>
    public string name
    {
        get => field ?? no switch
        {
            Poison => Texts.Pair("毒薬", "Poison"),
            Reviver => Texts.Pair("蘇生薬", "Survive liquid"),
            Sleeping => Texts.Pair("睡眠薬", "Sleeping liquid"),
            Zombie => Texts.Pair("ゾンビ薬", "Zombie liquid"),
            Diuretic => Texts.Pair("利尿薬", "Diuretic"),
            AntiZombie => Texts.Pair("抗ゾンビ薬", "AntiZombie liquid"),
            _ => Texts.Pair("不明の薬", "Unknown liquid"),
        };
        set;
    }
}

public sealed class Syringe : Component
{
    /// <summary>The <see cref="Medicine"/> that was drawn up, and its name.</summary>
    public int no;

    public string mname = "";
    public bool empty = true;
}
