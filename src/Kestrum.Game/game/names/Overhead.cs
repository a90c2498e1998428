namespace Kestrum;

/// <summary>The names of the parts over a character's head.</summary>
public static class Overhead
{
    public const string Group = "characterUI";
    public const string Balloon = "FukidasiImage", BalloonText = "FukidasiText";
    public const string Smile = "SmileImage", Tears = "NamidaImage", Warning = "WarnImage";
    public const string Hearts = "HeartParticle";
    public const string Label = "StatusText", LabelOutline = "StatusTextOutline";
}
