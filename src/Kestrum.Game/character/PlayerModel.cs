namespace Kestrum;

/// <summary>The values of <see cref="Character.model"/>: the body that a girl player has chosen.</summary>
public static class PlayerModel
{
    public const int Brisel = 0;
    public const int Pelova = 1;
    public const int Temira = 2;
    public const int Velino = 3;
}
