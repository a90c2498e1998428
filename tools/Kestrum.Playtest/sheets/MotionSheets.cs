/*
 * Lays out still pictures of the people's clips, and separately a row of animals and skis.
 * ClipSheet gathers the clips by reflection, gives each a titled shelf, and stands four figures on
 * it, each frozen at a later point of the clip. AnimalSheet poses its models by hand and removes
 * what would move them.
 */
namespace Kestrum.Playtest;

/// <summary>Four frames of every clip, on pages 40 m apart along x. <c>scripts/motion-sheets</c> photographs them.</summary>
public sealed class ClipSheet : PeopleSheet
{
    private const int Frames = 4, Columns = 3, Shelves = 3;

    /// <summary>
    /// Fill overwrites the place that Stand works out, but Stand still divides by this, so it can't
    /// be zero.
    /// </summary>
    protected override int PerRow => 1;

    protected override float Spacing => 0;

    protected override void Fill()
    {
        Type[] books = [typeof(TravelClips), typeof(RestClips), typeof(GestureClips), typeof(FightClips), typeof(ZombieClips)];
        Clip[] seated = [RestClips.Sit(RestClips.SeatedHips.Y), RestClips.SitForward(RestClips.SeatedHips.Y), RestClips.Piano];
        // Reflection finds only clips held in public fields, which must be static as they are read
        // without an instance. The seated ones come first, and Union drops repeats.
        IEnumerable<Clip> clips =
            seated.Union(books.SelectMany(book => book.GetFields()).Select(field => field.GetValue(null)).OfType<Clip>());
        Mesh shelf = new MeshBuilder().Paint(0x8a94a6).Box(Vector3.Down * 0.02f, new Vector3(3.9f, 0.04f, 1.6f)).Build();
        Mesh seat = new MeshBuilder().Paint(0xc9955c).BoxBetween(new(-0.2f, 0.41f, -0.33f), new(0.2f, 0.45f, 0.07f))
            .BoxBetween(new(-0.3f, 0.69f, 0.15f), new(0.3f, 0.72f, 0.55f)).Build();
        foreach ((int i, Clip clip) in clips.Index())
        {
            // Nine clips fill a page, from the top shelf down. Clip 14 is on page 1, column 2,
            // middle shelf: x = 40 + 4.1, y = 0.1 + 2.25.
            var place = new Vector3(i / (Columns * Shelves) * 40 + (i % Columns - 1) * 4.1f,
                0.1f + (Shelves - 1 - i / Columns % Shelves) * 2.25f, 0);
            new Node("Shelf") { Position = place }.Show(shelf);
            new Node("Title") { Position = place + Vector3.Up * 1.95f }.Add(
                new TextMesh { Text = clip.Name, LineHeight = 0.2f, Color = Color.Black });
            for (int frame = 0; frame < Frames; frame++)
            {
                Node figure = i % 2 == 0 ? Girl(Costume.GirlUniform, 2, i, i, yaw: 118) : Boy(Costume.BoyUniform, i, yaw: 118);
                figure.Position = place + Vector3.Right * ((frame - 1.5f) * 0.95f - 0.1f);
                if (seated.Contains(clip)) figure.AddChild("Seat").Show(seat);
                // A loop is sampled at 0, 0.25, 0.5 and 0.75, leaving out 1, where it starts
                // again. Other clips are sampled from 0.22 to 0.67.
                Freeze(figure, clip, clip.Loops ? frame / (float)Frames : 0.22f + frame * 0.15f);
            }
        }
    }

    private static void Freeze(Node figure, Clip clip, float progress)
    {
        Animator living = figure.Require<Animator>();
        living.Destroy();
        // This clip ignores its own time and samples the real one at a fixed progress, so the pose
        // holds while it plays.
        var still = new Clip(clip.Name, 1, (_, pose) => clip.Sample(progress, pose));
        figure.Add(new ClipPlayer(living.Armature!, still)).Play(still.Name);
    }
}

/// <summary>The animals and the skis in a row.</summary>
public sealed class AnimalSheet : ISheet
{
    public void Build()
    {
        new Blank().Build();
        Node[] row =
        [
            CatModel.Build(), GoatModel.Build(), Skis.Build(0xe8483f), FishModel.Small.Build(), FishModel.Tuna.Build(),
            FishModel.Shark.Build(),
        ];
        Vector3[] places = [new(-1.2f, 0, -1.2f), new(-0.2f, 0, 0), new(1.2f, 0.05f, -1), new(-0.4f, 0.2f, -1.4f),
            new(-1.6f, 1.2f, 0.5f), new(1.4f, 1.3f, 1)];
        // Zip pairs by position and stops at the shorter list, so a new model needs a place at the
        // same index.
        foreach ((Node animal, Vector3 place) in row.Zip(places))
        {
            animal.SetPose(place, Quaternion.Euler(0, 125, 0));
            animal.Get<RigidBody>().OrNull()?.Destroy();
            animal.Get<Wanderer>().OrNull()?.Destroy();
        }
    }
}
