namespace Kestrum.Content;

/// <summary>Scenery that stands in town many times over: one shared model, and for most a plain stand-in from afar.</summary>
internal sealed class TownPiece(string name, Action<Site> near, Action<Site>? far = null, float farFrom = 75)
{
    private readonly Lazy<SceneryModel> nearModel = new(() => Site.Model(name, Materials.Outdoors, near));
    private readonly Lazy<SceneryModel>? farModel = far is null ? null : new(() => Site.Model(name, Materials.Outdoors, far));

    /// <summary>Lit from within after dark.</summary>
    public static Material NightLight { get; } = new() { Name = nameof(NightLight), GlowsAtNight = true };

    /// <summary>The block that stops walkers, standing on the origin.</summary>
    public Vector3? Solid { get; init; }

    public static void Register(string path, Action<Site> model) => new TownPiece(path, model).Register();

    public void Register() => Resources.RegisterPrefab(name, () => Build(null));

    public Node Build(Node? parent)
    {
        var node = new Node(name[(name.LastIndexOf('/') + 1)..], parent);
        nearModel.Value.ShowOn(node, farModel is null ? float.PositiveInfinity : farFrom).IsStatic = true;
        if (Solid is { } size) node.Add(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size });
        if (farModel is null) return node;

        // The two have slightly different bounds, so their ranges overlap lest neither is drawn.
        MeshRenderer standIn = farModel.Value.ShowOn(node);
        (standIn.IsStatic, standIn.MinDrawDistance) = (true, farFrom - 0.5f);
        return node;
    }
}
