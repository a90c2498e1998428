namespace Kestrum.Desktop;

/// <summary>A vertex as the surface shader reads it. The normal and the colour take a byte for each part.</summary>
internal struct Vertex(Vector3 position, Vector3 normal, Vector4 color, Vector2 uv)
{
    /// <summary>The normal's fourth byte at its largest.</summary>
    private const uint IndoorsMark = 127u << 24;

    public Vector3 Position = position;
    public uint Normal = Signed(normal.X) | Signed(normal.Y) << 8 | Signed(normal.Z) << 16;
    public uint Color = Pack(color);
    public Vector2 Uv = uv;

    public static uint Pack(Vector4 parts)
    {
        Vector4 bytes = Vector4.Clamp(parts, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    public void MarkIndoors() => Normal |= IndoorsMark;

    private static uint Signed(float part) => (byte)(sbyte)MathF.Round(Math.Clamp(part, -1, 1) * 127);
}

/// <summary>The four bones that carry a vertex, a byte each, and their weights, heaviest first.</summary>
internal readonly record struct SkinVertex(uint Bones, Vector4 Weights);
