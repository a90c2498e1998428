namespace Kestrum.Engine;

/// <summary>Content by path: prefabs, materials, sounds, texts. Each is made when it is first asked for.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> Entries = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> Paths => Entries.Keys;

    public static void Register<T>(string path, Func<T> make) where T : class => Entries.Add(path, new Lazy<object>(make));

    public static void RegisterPrefab(string path, Func<Node> build) => Register(path, () => new Prefab(build));

    /// <summary>The resource, or null when there is none of that kind at the path.</summary>
    public static T? Load<T>(string path) where T : class => Entries.TryGetValue(path, out var entry) ? entry.Value as T : null;

    /// <summary>As <see cref="Load"/>, for a resource that the content must provide.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} resource \"{path}\"");

    public static Node Spawn(string path) => Require<Prefab>(path).Spawn();

    public static Node Spawn(string path, Vector3 position) => Require<Prefab>(path).Spawn(position);

    public static Node Spawn(string path, Vector3 position, Quaternion rotation) => Require<Prefab>(path).Spawn(position, rotation);

    public static Node Spawn(string path, Node parent) => Require<Prefab>(path).Spawn(parent);

    internal static void Reset() => Entries.Clear();
}
