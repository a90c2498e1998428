using System.Collections;

namespace Kestrum.Engine;

/// <summary>The running scene: its roots, searches through it, and the loading of another. Searches skip inactive nodes.</summary>
public static partial class Scene
{
    private static readonly List<(string Name, Func<IEnumerable> Stages, bool Spread)> Registered = [];
    private static string? requested;

    /// <summary>Raised between two scenes, after the old one's nodes are destroyed.</summary>
    public static event Action? Unloaded;

    /// <summary>The running scene's name; empty before the first load.</summary>
    public static string Name { get; private set; } = "";

    /// <summary>All scenes that can be loaded, in index order.</summary>
    public static IEnumerable<string> Names => Registered.Select(scene => scene.Name);

    public static IReadOnlyList<Node> Roots => RootList;

    internal static List<Node> RootList { get; } = [];

    /// <summary>Adds a scene under the next index. The builder makes its nodes.</summary>
    public static void Register(string name, Action build) => Registered.Add((name, () => AtOnce(build), false));

    /// <summary>
    /// Adds a scene that <see cref="Load(string)"/> builds over several frames, a stage or more a frame. Each step of the
    /// enumeration is a stage; the creation callbacks of all of them wait, as for one builder, until the last is done.
    /// </summary>
    public static void Register(string name, Func<IEnumerable> stages) => Registered.Add((name, stages, true));

    /// <summary>Replaces the running scene at the start of the next frame, or begins to.</summary>
    public static void Load(string name)
    {
        if (Names.Contains(name)) requested = name;
        else Log.Error($"There is no scene named \"{name}\"");
    }

    public static void Load(int index) => Load(index >= 0 && index < Registered.Count ? Registered[index].Name : $"#{index}");

    /// <summary>Replaces the running scene at once. For hosts and tests, between frames.</summary>
    public static void LoadNow(string name)
    {
        Load(name);
        ApplyRequest();
        FinishLoading();
    }

    /// <summary>Builds several nodes as one thing: their creation callbacks wait until all of it stands.</summary>
    public static T Assemble<T>(Func<T> build) => Lifecycle.Assemble(build);

    /// <summary>The first active node at "/Root/Child"; without the leading slash the path may begin at any depth.</summary>
    public static Node? Find(string path) =>
        path.StartsWith('/') ? Node.FindAmong(RootList, path.AsSpan(1), activeOnly: true) : FindAtAnyDepth(RootList, path);

    /// <summary>As <see cref="Find"/>, for a node that the content must provide.</summary>
    public static Node Require(string path) => Find(path) ?? throw new InvalidOperationException($"The scene has no \"{path}\"");

    /// <summary>The node at an absolute path, shown or hidden.</summary>
    public static Node? FindEvenHidden(string path) => Node.FindAmong(RootList, path.AsSpan().TrimStart('/'), activeOnly: false);

    /// <summary>Every active node with the tag, depth first.</summary>
    public static Node[] FindTagged(string tag)
    {
        List<Node> found = [];
        CollectTagged(RootList, tag, found);
        return [.. found];
    }

    /// <summary>The first such component on an active node.</summary>
    public static T? FindComponent<T>() where T : class
    {
        foreach (Node root in RootList)
            if (root.Active && root.GetInChildren<T>() is { } found) return found;
        return null;
    }

    internal static void ApplyRequest()
    {
        if (requested is not null) Replace(requested);
    }

    private static void Replace(string name)
    {
        requested = null;
        Unload(keepSurvivors: true);
        Name = name;
        (_, Func<IEnumerable> stages, bool spread) = Registered.First(scene => scene.Name == name);
        loading = new SceneLoad(stages());
        if (!spread) FinishLoading();
    }

    internal static void Reset()
    {
        if (loading is not null) Lifecycle.EndAssembly();
        loading = null;
        Unload(keepSurvivors: false);
        Registered.Clear();
        (Name, requested) = ("", null);
    }

    private static void Unload(bool keepSurvivors)
    {
        // Destruction callbacks may leave new nodes behind, so look again each time.
        while (RootList.FindLast(root => !(keepSurvivors && root.SurvivesLoad)) is { } root) root.Destroy();
        Unloaded?.Invoke();
    }

    private static Node? FindAtAnyDepth(List<Node> nodes, string path)
    {
        Node? found = Node.FindAmong(nodes, path, activeOnly: true);
        for (int i = 0; found == null && i < nodes.Count; i++)
            if (nodes[i].Active) found = FindAtAnyDepth(nodes[i].ChildList, path);
        return found;
    }

    private static void CollectTagged(List<Node> nodes, string tag, List<Node> found)
    {
        foreach (Node node in nodes)
        {
            if (!node.Active) continue;
            if (node.Tag == tag) found.Add(node);
            CollectTagged(node.ChildList, tag, found);
        }
    }
}
