/*
 * Checks how screen labels are kept apart, inside the picture and above their floor, and which are
 * left out when room is short. Each `Sign` goes back to its own place in `OnLateFrame`, and the
 * tests then read where the label code has left the node. `OnScreen` turns that place into a
 * rectangle in the picture, and the rectangles are compared pair by pair. The camera is made in
 * the constructor, so it is there before any label.
 */
namespace Kestrum.Tests;

public sealed class ScreenLabelTests : EngineTest
{
    private readonly Camera camera;

    public ScreenLabelTests() => camera = new Node("Camera").Add(new Camera());

    [Fact]
    public void Labels_that_would_cover_one_another_or_leave_the_picture_are_moved_whole_into_it()
    {
        Sign[] signs =
        [
            Hang(new(0, 0, 6)), Hang(new(0.1f, 0.05f, 8)), Hang(new(0, 0, 10)), // one behind another
            Hang(new(7, 0, 6)), Hang(new(-3, -4, 5)), Hang(new(0, 30, 8)), // off the right, the bottom, the top
        ];
        Frames(2);

        (Vector2 Low, Vector2 High)[] drawn = [.. signs.Select(OnScreen)];
        var picture = new Vector2(Screen.Width, Screen.Height);
        Assert.All(drawn, rect => Assert.True(
            rect.Low.X >= 0 && rect.Low.Y >= 0 && rect.High.X <= picture.X && rect.High.Y <= picture.Y, $"{rect} is cut"));
        for (int i = 0; i < drawn.Length; i++)
            for (int j = i + 1; j < drawn.Length; j++)
            {
                // The larger low edge less the smaller high edge: negative where the two overlap
                // along an axis. Spans 0 to 10 and 4 to 12 give -6, while 0 to 10 and 15 to 20
                // give 5. One axis without overlap is enough to keep them apart.
                Vector2 gap = Vector2.Max(drawn[i].Low, drawn[j].Low) - Vector2.Min(drawn[i].High, drawn[j].High);
                Assert.True(gap.X >= 0 || gap.Y >= 0, $"{i} covers {j}");
            }
    }

    [Fact]
    public void A_label_stays_over_its_floor_and_sinks_back_gently_once_a_nearer_one_has_gone()
    {
        // On its floor the far label would be half hidden. The nearer one's top, 0.5 at depth 6,
        // looks as high as 0.67 at depth 8, so the far one has to rise to about 0.87 to clear it.
        Sign low = Hang(new(0, -1, 8), floor: 0), nearer = Hang(new(0, 0.3f, 6));
        Frames(2);
        float lifted = low.Node.Position.Y;
        Assert.True(low.Node.Position.Y - low.Size.Y >= 0, "it sank below its floor");
        Assert.True(lifted > 0.5f, "it was left behind the nearer one");

        nearer.Node.Destroy();
        Frames(1);
        // The way down must be gradual: at most 0.1 in the first frame, though the room is free at
        // once.
        Assert.InRange(lifted - low.Node.Position.Y, 0, 0.1f);
        Run(3);
        // At rest its lower edge is on the floor at 0, so its centre is half its height above.
        Assert.Equal(low.Size.Y, low.Node.Position.Y, 0.01f);
    }

    [Fact]
    public void Where_a_crowd_leaves_no_room_the_farther_words_are_left_out_until_there_is_room_again()
    {
        // Ten labels one behind another at the top of the picture: lifting each clear of the one before runs out of picture.
        Sign[] crowd = [.. Enumerable.Range(0, 10).Select(i => Hang(new(0.05f * i, 3, 6 + i)))];
        Frames(2);

        Sign[] drawn = [.. crowd.Where(sign => !sign.IsConcealed)];
        // The nearest label has the first claim to its place, so it must be among those drawn.
        Assert.Contains(crowd[0], drawn);
        Assert.NotEqual(crowd.Length, drawn.Length);
        (Vector2 Low, Vector2 High)[] rects = [.. drawn.Select(OnScreen)];
        for (int i = 0; i < rects.Length; i++)
            for (int j = i + 1; j < rects.Length; j++)
            {
                Vector2 gap = Vector2.Max(rects[i].Low, rects[j].Low) - Vector2.Min(rects[i].High, rects[j].High);
                Assert.True(gap.X >= 0 || gap.Y >= 0, $"{i} covers {j}");
            }

        // With the drawn ones gone, at least one that was concealed has to show itself again.
        foreach (Sign sign in drawn) sign.Node.Destroy();
        Frames(2);
        Assert.Contains(crowd, sign => !sign.Node.IsDestroyed && !sign.IsConcealed);
    }

    private static Sign Hang(Vector3 at, float? floor = null) => new Node("Sign").Add(new Sign(at, floor));

    private (Vector2 Low, Vector2 High) OnScreen(Sign sign)
    {
        // Opposite corners are projected and then sorted on each axis, so the result is a proper
        // low and high whichever way the screen's axes run.
        Vector3 a = camera.ToScreen(sign.Node.Position - sign.Size), b = camera.ToScreen(sign.Node.Position + sign.Size);
        return (new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
    }

    private sealed class Sign(Vector3 place, float? floor) : ScreenLabel
    {
        /// <summary>
        /// Half the extent to each side, as `HalfSize` hands it on; the whole label is 1 by 0.4.
        /// </summary>
        public Vector3 Size => new(0.5f, 0.2f, 0);

        protected override Vector2 HalfSize => new(Size.X, Size.Y);

        protected override float? Floor => floor;

        public bool IsConcealed { get; private set; }

        /// <summary>
        /// Starting from the same place each frame keeps the shifts from adding up, so what the
        /// tests read is the label code's own offset.
        /// </summary>
        protected internal override void OnLateFrame() => Node.Position = place;

        protected override void Conceal(bool concealed) => IsConcealed = concealed;
    }
}
