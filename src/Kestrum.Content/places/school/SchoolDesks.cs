namespace Kestrum.Content;

/// <summary>
/// The desks and chairs that the game manager sets out with the cast. It hangs them on a seat at fixed offsets and at scale 5,
/// so the seats have scale 1/5 and the models are in metres. Desks never move: what stops walkers is built with the room.
/// </summary>
public static class SchoolDesks
{
    private const float SeatScale = 0.2f, DrawDistance = 17;
    private const float DeskDepth = 0.48f, DeskWidth = 0.68f, LecternZ = 0.8f;

    private static readonly Vector3 ChairOffset = new Vector3(0, 0, -1.4f) * SeatScale;
    private static readonly Vector3 DeskOffset = new Vector3(0, 0.02f, -0.5f) * SeatScale - ChairOffset;
    private static readonly Vector3 LecternOffset = new Vector3(0.32f, 0, 2.22f) * SeatScale;

    private static readonly SceneryModel ChairModel =
        Site.Model("Chair", Materials.Indoors, site => Furniture.Chair(site, Paint.Pine));
    private static readonly SceneryModel DeskModel = Model("Desk", DeskOffset, Desk);
    private static readonly SceneryModel NotebookModel = Model("Notebook", DeskOffset, Notebook);
    private static readonly SceneryModel PencilCaseModel = Model("Pencil case", DeskOffset, PencilCase);
    private static readonly SceneryModel LecternModel = Model("Teacher's desk", LecternOffset, Lectern);

    public static void Register()
    {
        Resources.RegisterPrefab(SchoolFurniture.StudentChair, () => Seat(Shown(PlaceNames.Chair, ChairModel)));
        Resources.RegisterPrefab(SchoolFurniture.TeacherDesk, () => Shown(SchoolFurniture.TeacherDesk, LecternModel));
        Resources.RegisterPrefab(SchoolFurniture.StudentDesk, () =>
        {
            Node node = Shown(SchoolFurniture.StudentDesk, DeskModel);
            node.Add(
                new desk { ob1 = Shown("Notebook", NotebookModel, node), ob2 = Shown("Pencil case", PencilCaseModel, node) });
            return node;
        });
    }

    /// <summary>A pupil's place, where the current frame is to be the chair's.</summary>
    public static void PupilPlace(Site site, string path)
    {
        site.Spot(path, -ChairOffset).LocalScale = new(SeatScale);

        // Only the far edge stops walkers: whoever is sent to the seat arrives over the near one.
        site.Solid(0, 0, Furniture.TableGap + DeskDepth - 0.05f, DeskWidth, Furniture.TableHeight, 0.1f);
    }

    public static void TeacherPlace(Site site, string path)
    {
        site.Spot(path).LocalScale = new(SeatScale);
        site.Solid(0, 0, LecternZ, 1.2f, Furniture.CounterHeight, 0.55f);
    }

    /// <summary>Makes a node a chair that can be reserved, and that the player's pickup sensor finds.</summary>
    public static Node Seat(Node node)
    {
        node.Layer = Layers.Items;
        node.Add(new BoxCollider
        {
            IsTrigger = true,
            Senses = 0,
            Center = new(0, 0.4f, Furniture.SeatZ),
            Size = new(0.45f, 0.8f, 0.45f)
        });
        node.Add<chair>();
        return node;
    }

    private static Node Shown(string name, SceneryModel model, Node? parent = null)
    {
        var node = new Node(name, parent);
        model.ShowOn(node, DrawDistance).CastsShadow = false;
        return node;
    }

    private static SceneryModel Model(string name, Vector3 offset, Action<Site> build) =>
        Site.Model(name, Materials.Indoors, site => site.Put(-offset, 0, build));

    private static void Desk(Site site)
    {
        const float z = Furniture.TableGap + DeskDepth / 2;
        site.Block(0, Furniture.TableHeight - 0.025f, z, DeskWidth, 0.025f, DeskDepth, Paint.Pine);
        site.Block(0, 0.61f, z + 0.04f, DeskWidth - 0.1f, 0.085f, DeskDepth - 0.14f, Paint.Steel);
        foreach (int side in Site.LeftAndRight)
        {
            float x = side * (DeskWidth / 2 - 0.04f);
            site.Rod(new(x, 0, z - 0.2f), new(x, 0.7f, z - 0.19f), 0.016f, Paint.Steel);
            site.Rod(new(x, 0, z + 0.2f), new(x, 0.7f, z + 0.19f), 0.016f, Paint.Steel);
            site.Rod(new(x, 0.15f, z - 0.2f), new(x, 0.15f, z + 0.2f), 0.012f, Paint.Steel);
        }
        site.Shadow(0, z + 0.08f, DeskWidth, DeskDepth - 0.16f);
    }

    private static void Notebook(Site site)
    {
        site.Block(0, Furniture.TableHeight, 0.33f, 0.36f, 0.006f, 0.25f, Paint.Blue);
        foreach (int page in Site.LeftAndRight)
            site.Block(page * 0.087f, Furniture.TableHeight + 0.006f, 0.33f, 0.165f, 0.008f, 0.235f, Paint.White);
    }

    private static void PencilCase(Site site)
    {
        site.Cushion(0.14f, Furniture.TableHeight, 0.56f, 0.2f, 0.04f, 0.07f, Paint.Red);
        site.Block(-0.2f, Furniture.TableHeight, 0.55f, 0.2f, 0.025f, 0.14f, Paint.Yellow);
    }

    private static void Lectern(Site site)
    {
        using var frame = site.At(0, LecternZ);
        Furniture.Counter(site, 1.2f, Paint.Oak, Paint.Pine, 0.55f);
        Furniture.BookPile(site, 0.35f, Furniture.CounterHeight, 0, 2);
    }
}
