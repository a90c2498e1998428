namespace Kestrum;

/// <summary>Marks what the decal scene paints on.</summary>
public sealed class paintTest : Component;
