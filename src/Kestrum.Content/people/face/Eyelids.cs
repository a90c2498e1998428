namespace Kestrum.Content;

/// <summary>Blinks, and keeps the eyes of sleepers and the fallen shut, by showing the face's twin with closed eyes.</summary>
internal sealed class Eyelids(MeshRenderer skin) : Component
{
    private const float BlinkInterval = 4.3f, BlinkLength = 0.12f;

    private static readonly Dictionary<Material, Material> ShutTwins = [], OpenTwins = [];

    private Character? owner;
    private bool wereShut;

    public static Material Pair(Material open, Texture shutEyes)
    {
        var shut = open.Copy();
        shut.Texture = shutEyes;
        (ShutTwins[open], OpenTwins[shut]) = (shut, open);
        (open.Alternate, shut.Alternate) = (shut, open);
        return open;
    }

    /// <summary>The face with its eyes shut; a material that has no such twin is its own.</summary>
    public static Material Shut(Material open) => ShutTwins.GetValueOrDefault(open, open);

    protected override void OnStart() => owner = Node.GetInParents<Character>();

    protected override void OnLateFrame()
    {
        var shut = owner != null && skin.IsVisible && AreShut(owner);
        if (!shut && !wereShut) return;
        wereShut = shut;

        // Checked for as long as they are shut, because a change of clothes puts the open face back.
        for (var slot = 0; slot < skin.Materials.Length; slot++)
        {
            if (!(shut ? ShutTwins : OpenTwins).TryGetValue(skin.Materials[slot], out var twin)) continue;
            if (shut) twin.Shader = skin.Materials[slot].Shader;
            skin.Materials[slot] = twin;
        }
    }

    /// <summary>Each slot blinks at moments of its own, without drawing on the game's chance.</summary>
    private static bool AreShut(Character person) =>
        person.isDead || person.sleep || person.isSleep || person.isAnime(AnimState.Sleep)
        || (!person.IsZombie && (Time.Now + person.no * 1.618f) % BlinkInterval < BlinkLength);
}
