namespace Kestrum.Content;

/// <summary>Makes the named objects that the rules look up, with whatever parents their paths need.</summary>
public static class Spots
{
    private const string PointsRoot = "/Points";

    /// <summary>A new object, also where one of that name exists.</summary>
    public static Node Add(string path, Vector3 position, float yaw = 0)
    {
        int slash = path.LastIndexOf('/');
        var node = new Node(path[(slash + 1)..], slash > 0 ? Group(path[..slash]) : null);
        node.SetPose(position, Quaternion.Euler(0, yaw, 0));
        return node;
    }

    /// <summary>The object at the path, made at the origin if there is none yet.</summary>
    public static Node Group(string path) => Scene.FindEvenHidden(path) ?? Add(path, Vector3.Zero);

    /// <summary>Marks a box as lamp-lit and out of the weather, by the middle of its floor and its walls' centre lines.</summary>
    public static void Indoors(Vector3 floor, Vector3 size) =>
        Add("/Scenery/Indoors", floor).Add(new Indoors { Center = Vector3.Up * (size.Y / 2 - 0.02f), Size = size });

    /// <summary>The path at which to make an entry of <c>Main.points</c>. The rules read meaning into some names.</summary>
    public static string Point(int index, string name) => $"{PointsRoot}/{index}/{name}";

    /// <summary>All entries of <c>Main.points</c>, once every place has made its own.</summary>
    public static Node[] AllPoints() =>
        [.. Enumerable.Range(0, Points.Count).Select(index => Scene.Require($"{PointsRoot}/{index}").Children.Single())];
}
