namespace Kestrum;

/// <summary>The values of <see cref="Character.sex"/>.</summary>
public static class Sex
{
    public const int Female = 0;
    public const int Male = 1;
}
