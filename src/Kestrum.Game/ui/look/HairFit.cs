namespace Kestrum;

/// <summary>Where a thing hangs on a bone.</summary>
/// <param name="Scale">None leaves the thing's own.</param>
public readonly record struct Fitting(Vector3 Position, Vector3 Euler = default, Vector3? Scale = null)
{
    public void Hang(Node thing, Node? bone)
    {
        thing.SetParent(bone, keepWorldPose: false);
        (thing.LocalPosition, thing.LocalEuler, thing.LocalScale) = (Position, Euler, Scale ?? thing.LocalScale);
    }
}

/// <summary>How the hair styles and the glasses sit on the head bone.</summary>
public static class HairFit
{
    public const int LastStyle = 25, LastGlasses = 3;

    public static readonly Fitting GirlGlasses = new(new(0, -1.19f, 0.0254f), Scale: new(0.34f, 0.35f, 0.39f));
    public static readonly Fitting BoyGlasses = new(new(0, -1.1852f, 0.0322f), Scale: new(0.36f, 0.35f, 0.39f));

    public static Fitting Of(int style) => style switch
    {
        1 or 18 => new(new(0, -1.44f, 0.0189f)),
        <= 6 or 14 => new(new(0, -1.19f, -0.22f), new(0, -90, 0)),
        <= 13 => new(new(0, -1.44f, 0.02f)),
        15 => new(new(0, -0.4684f, 0.035f), new(-90, 0, 0)),
        16 => new(new(0, -0.47f, 0.0285f), new(-90, 0, 0)),
        17 or 21 => new(new(0, -1.42f, 0.023f)),
        19 => new(new(0, -0.416f, 0.0302f)),
        20 => new(new(0, -0.4666f, 0.032f)),
        _ => new(new(0, -1.356f, 0.0467f)),
    };

    /// <summary>Hangs a wig on the head; what keeps its hair out of the back follows the chest.</summary>
    public static void Hang(int style, Node wig, Node? head, Node? chest)
    {
        Of(style).Hang(wig, head);
        if (wig.GetInChildren<FollowBone>() is { } torso) torso.Target = chest;
    }

    /// <summary>These carry their mesh on a child named as <see cref="Bones.HairSkin"/>.</summary>
    public static bool IsSkinned(int style) => style >= 18;

    public static bool HasInnerLayer(int style) => style is >= 7 and <= 13;

    /// <summary>The player gets the swinging twin of the three long styles.</summary>
    public static int ForPlayer(int style) => style switch { 1 => 18, 15 => 20, 17 => 21, _ => style };

    /// <summary>The scale that swaps left and right. Models that are hung turned have that axis along their z.</summary>
    public static Vector3 Mirror(int style) => Of(style).Euler.Y == 0 ? new(-1, 1, 1) : new(1, 1, -1);
}
