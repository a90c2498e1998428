namespace Kestrum;

/// <summary>The marks that <see cref="Character.EmotionMarkMoving"/> can show.</summary>
public static class Marks
{
    public const string Smile = "Smile";
    public const string Tears = "Namida";
    public const string Warn = "Warn";
}
