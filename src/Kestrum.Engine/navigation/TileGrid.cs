namespace Kestrum.Engine;

/// <summary>The square tiles that the world is baked and searched by, numbered row by row.</summary>
internal readonly record struct TileGrid(Vector2 Origin, int Columns, int Rows)
{
    public const float Size = 16;

    /// <summary>The finest cell. Every patch edge is an exact multiple of it, so edges can be compared for equality.</summary>
    public const float FineCell = 0.125f;

    public int Count => Columns * Rows;

    public static TileGrid Covering(Vector3 min, Vector3 max)
    {
        Vector2 origin = new Vector2(MathF.Floor(min.X / Size), MathF.Floor(min.Z / Size)) * Size;
        return new TileGrid(origin, (int)((max.X - origin.X) / Size) + 1, (int)((max.Z - origin.Y) / Size) + 1);
    }

    public int Column(float x) => Math.Clamp((int)((x - Origin.X) / Size), 0, Columns - 1);

    public int Row(float z) => Math.Clamp((int)((z - Origin.Y) / Size), 0, Rows - 1);

    public Vector2 Corner(int tile) => Origin + new Vector2(tile % Columns, tile / Columns) * Size;
}
