namespace Kestrum.Content;

/// <summary>An opening in a wall: a doorway if it reaches the floor, else a window.</summary>
/// <param name="X">Its middle, measured from the middle of the wall.</param>
public readonly record struct Gap(float X, float Width, float Bottom, float Top)
{
    public bool IsDoorway => Bottom == 0;
    public float Left => X - Width / 2;
    public float Right => X + Width / 2;

    public static Gap Door(float x, float width = 1.8f) => new(x, width, 0, 2.6f);

    public static Gap Window(float x, float width = 2.5f) => new(x, width, Walls.DadoHeight, 3);

    /// <summary>The same openings as seen from the wall's other side.</summary>
    public static Gap[] Mirror(IEnumerable<Gap> gaps) => [.. gaps.Select(gap => gap with { X = -gap.X })];
}
