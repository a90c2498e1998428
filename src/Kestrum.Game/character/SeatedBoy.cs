namespace Kestrum;

/// <summary>Where a seated boy's body is held, behind and above his root. The seated clips are made to fit.</summary>
public readonly record struct SeatedBoy(float Behind, float Height)
{
    public static readonly SeatedBoy Player = new(0.155f, 0.62f);
    public static readonly SeatedBoy Other = new(0.165f, 0.71f);

    public Vector3 BodyOf(Node root) => root.Position - root.Forward * Behind + Vector3.Up * Height;
}
