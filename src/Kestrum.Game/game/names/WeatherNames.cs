namespace Kestrum;

/// <summary>The resources of the weather effects, and the emitters in them.</summary>
public static class WeatherNames
{
    public const string Rain = "Rain Storm Parent Mobile", RainInner = "RainInner", RainOuter = "RainOuter";
    public const string Snow = "Snow Blizzard Parent Mobile", SnowInner = "SnowInner", SnowOuter = "SnowOuter";
    public const string Lightning = "Lightning Parent Mobile";
}
