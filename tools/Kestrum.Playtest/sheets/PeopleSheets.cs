namespace Kestrum.Playtest;

/// <summary>
/// People in a row along +x, facing a camera on the −z side. Further rows stand <see cref="RowPitch"/> apart along x, out of
/// each other's pictures. <c>scripts/people-sheets</c> photographs them all.
/// </summary>
public abstract class PeopleSheet : ISheet
{
    private const float RowPitch = 20;

    private int placed;

    protected Main Tables { get; } = new();

    protected abstract int PerRow { get; }

    protected abstract float Spacing { get; }

    public void Build()
    {
        new Blank().Build();
        Scene.Find("Camera")!.Require<Camera>().FieldOfView = 21;
        Wardrobe.Stock(Tables);
        Fill();
    }

    protected abstract void Fill();

    /// <summary>A model at the next place, with nothing of the rules left in it.</summary>
    protected Node Stand(string model, float yaw = 180)
    {
        var place = new Vector3(placed / PerRow * RowPitch + (placed++ % PerRow - (PerRow - 1) / 2f) * Spacing, 0, 0);
        Node figure = Resources.Spawn(Models.PathOf(model), place, Quaternion.Euler(0, yaw, 0));
        foreach (Node node in figure.SelfAndDescendants())
        {
            if (node.Name is Bones.Pen or Bones.Chalk) node.Active = false;
            foreach (Component part in node.Components.Where(part =>
                part is Character or IK or IsRendered or Collider or NavAgent))
                part.Enabled = false;
        }
        return figure;
    }

    protected Node Girl(int costume, int style, int hair, int eyes, float yaw = 180, int model = PlayerModel.Brisel)
    {
        Node girl = Stand(model == PlayerModel.Pelova ? Models.PlayerPelova : Models.Girl, yaw);
        Mesh mesh = (model == PlayerModel.Pelova ? Tables.humanoidMeshes2 : Tables.humanoidMeshes)[Outfits.MeshOf(costume)];
        Dress(girl, mesh, Tables.costuneMaterials[Outfits.MaterialOf(model, costume)], Tables.faceMaterials[eyes % 7],
            Outfits.GirlFaceComesFirst(model, costume));
        Node wig = Resources.Spawn(Models.HairPath(style));
        Node head = Character.FindDeep(girl, Bones.Head)!;
        HairFit.Hang(style, wig, head, head.Parent!.Parent);
        if (style is <= 16 or 18 or 20) wig.GetInChildren<MeshRenderer>()!.Materials = [Tables.hairMaterials[hair % 10]];
        return girl;
    }

    protected Node Boy(int costume, int hair, float yaw = 180)
    {
        Node boy = Stand(Models.Boy, yaw);
        Dress(boy, Tables.maleMesh[costume], Tables.maleCos[costume], Tables.maleHairFace[hair % 5],
            Outfits.BoyFaceComesFirst(costume));
        return boy;
    }

    protected static Node Hang(Node person, string path, Fitting fitting)
    {
        Node thing = Resources.Spawn(path);
        if (thing.Get<RigidBody>() is { } body) body.IsKinematic = true;
        fitting.Hang(thing, Character.FindDeep(person, Bones.Head));
        return thing;
    }

    private static void Dress(Node person, Mesh mesh, Material costume, Material face, bool faceFirst)
    {
        SkinnedMeshRenderer skin = person.GetInChildren<SkinnedMeshRenderer>()!;
        (skin.Mesh, skin.Materials) = (mesh, faceFirst ? [face, costume] : [costume, face]);
    }
}

/// <summary>Every model from the front, the side and the back, a row for each.</summary>
public sealed class CastSheet : PeopleSheet
{
    protected override int PerRow => 9;

    protected override float Spacing => 0.62f;

    protected override void Fill()
    {
        foreach (float yaw in new[] { 180, 110, 0 })
        {
            Stand(Models.Gunman, yaw);
            Stand(Models.Velino, yaw);
            Girl(0, 21, 0, 4, yaw, PlayerModel.Pelova);
            Boy(Costume.BoyUniform, 0, yaw);
            Girl(Costume.GirlUniform, 18, 0, 0, yaw);
            Stand(Models.Temira, yaw);
            Stand(Models.Zombie, yaw);
            Stand(Models.ZombieGirl, yaw);
            Stand(Models.Ghost, yaw);
        }
    }
}

/// <summary>The girls' costumes and then the boys'.</summary>
public sealed class CostumeSheet : PeopleSheet
{
    protected override int PerRow => 10;

    protected override float Spacing => 0.56f;

    protected override void Fill()
    {
        for (int costume = 0; costume < Tables.costuneMaterials.Length; costume++)
            Girl(costume, 1 + costume % 16, costume * 3, costume);
        for (int costume = 0; costume <= Costume.BoyLast; costume++) Boy(costume, costume);
    }
}

/// <summary>Every hair style from half in front, then from half behind.</summary>
public sealed class HairSheet : PeopleSheet
{
    protected override int PerRow => 5;

    protected override float Spacing => 0.46f;

    protected override void Fill()
    {
        foreach (float yaw in new[] { 172, 35 })
            for (int style = 1; style <= HairFit.LastStyle; style++) Girl(Costume.GirlUniform, style, style - 1, style - 1, yaw);
    }
}

/// <summary>Hats, headphones, cat ears and glasses, on girls and boys by turns.</summary>
public sealed class HeadwearSheet : PeopleSheet
{
    protected override int PerRow => 5;

    protected override float Spacing => 0.46f;

    protected override void Fill()
    {
        string[] paths =
        [
            .. Tables.hats.Append(Models.PoliceCap).Select(Models.HatPath), Models.Helmet, Models.Hairband,
            ItemNames.CatEars, ItemNames.CatEars2, Models.HeadphonePath(1), Models.HeadphonePath(2),
        ];
        foreach ((int i, string path) in paths.Index())
        {
            Node wearer = i % 3 == 2 ? Boy(Costume.BoyUniform, i, 160) : Girl(Costume.GirlUniform, 1 + i % 5, i, i, 160);
            Hang(wearer, path, default).Require<BoneFit>().Seat(onSecondRig: false);
        }
        Hang(Girl(Costume.Suit, 2, 3, 1), Models.GlassesPath(1), HairFit.GirlGlasses);
        Hang(Girl(Costume.GirlUniform, 9, 2, 2), Models.GlassesPath(2), HairFit.GirlGlasses);
        Hang(Boy(Costume.BoyUniform, 0), Models.GlassesPath(3), HairFit.BoyGlasses);
        WornTogether(paths);
    }

    /// <summary>
    /// What can be worn at once: each piece of headgear over cat ears, then over a hairband, then over headphones, which
    /// the costume items put on beside it; those three together; and the other sex of two that come close.
    /// </summary>
    private void WornTogether(string[] paths)
    {
        string[] headgear = [.. paths.Take(Tables.hats.Length + 2)];
        string[] under = [ItemNames.CatEars, Models.Hairband, Models.HeadphonePath(2)];
        foreach ((int i, (string below, string hat)) in under.SelectMany(_ => headgear, (below, hat) => (below, hat)).Index())
            Wear(i, below, hat);
        int next = under.Length * headgear.Length;
        Wear(next, ItemNames.CatEars2, Models.HeadphonePath(3), Models.Hairband);
        Wear(next + 1, ItemNames.CatEars, Models.HatPath(Models.PoliceCap));
        Wear(next + 2, Models.Hairband, Models.Helmet);
    }

    private void Wear(int i, params string[] things)
    {
        Node wearer = i % 3 == 2 ? Boy(Costume.BoyUniform, i, 160) : Girl(Costume.GirlUniform, 1 + i % 5, i, i, 160);
        foreach (string path in things) Hang(wearer, path, default).Require<BoneFit>().Seat(onSecondRig: false);
    }
}
