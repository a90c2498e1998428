namespace Kestrum.Playtest;

/// <summary>A careless player's hands: each call does one thing that a player might, with a seeded generator.</summary>
internal sealed class RompHands(Session session, Random random, IReadOnlySet<RompKind> allowed)
{
    private const float LongestPush = 6, LongestLook = 2, LongestHold = 2, LongestIdle = 1.5f, LoadPatience = 15;

    /// <summary>How far a curious player looks for something to walk up to, how close they come, and how long they try.</summary>
    private const float Curiosity = 40, Close = 1.2f, LongestApproach = 12, GiveUp = 3;

    /// <summary>Frames between two searches for the way.</summary>
    private const int Replan = 10;

    private static readonly string[] PadButtons = [Keys.PadA, Keys.PadB, Keys.PadX, Keys.PadY, Keys.PadL, Keys.PadR];
    private static readonly string[] Scribbles = ["a", "Kim", "测试", "  ", "0123456789012345678901234567890", "ñ?!"];

    /// <summary>How often each kind is chosen, against the others.</summary>
    private static readonly (RompKind Kind, int Weight)[] Weights =
    [
        (RompKind.Sticks, 40), (RompKind.Buttons, 28), (RompKind.Clicks, 20), (RompKind.Jumps, 5),
        (RompKind.Saves, 2), (RompKind.Loads, 1), (RompKind.Title, 1), (RompKind.Speed, 1),
    ];

    private readonly List<(RompKind Kind, int Weight)> choices = [.. Weights.Where(choice => allowed.Contains(choice.Kind))];

    /// <summary>Whether the left stick is pushed, as the player's watch needs to know.</summary>
    public bool IsPushing { get; private set; }

    public Dictionary<RompKind, int> Done { get; } = [];

    /// <summary>Does one thing, and tells what.</summary>
    public string Act()
    {
        RompKind kind = Choose();
        Done[kind] = Done.GetValueOrDefault(kind) + 1;
        string deed = kind switch
        {
            RompKind.Sticks => random.Next(3) == 0 ? Approach() : MoveSticks(),
            RompKind.Buttons => PressPad(),
            RompKind.Clicks => ClickAnything(),
            RompKind.Jumps => Through(ButtonKind.OpenMove, RompKind.Jumps),
            RompKind.Saves => Through(ButtonKind.OpenSettings, RompKind.Saves),
            RompKind.Speed => Through(ButtonKind.OpenSettings, RompKind.Speed),
            RompKind.Title => Through(ButtonKind.AskForTitle, RompKind.Title),
            _ => Load(),
        };
        session.Run(random.NextSingle() * LongestIdle);
        return $"{kind}: {deed}";
    }

    /// <summary>Lets go of everything.</summary>
    public void Release()
    {
        InputFeed.Axis(Axes.Horizontal, 0);
        InputFeed.Axis(Axes.Vertical, 0);
        InputFeed.Axis(KeyboardPad.RightStickAxes.Horizontal, 0);
        InputFeed.Axis(KeyboardPad.RightStickAxes.Vertical, 0);
        IsPushing = false;
        InputCommands.Deliver(session);
    }

    private RompKind Choose()
    {
        int roll = random.Next(choices.Sum(choice => choice.Weight));
        foreach ((RompKind kind, int weight) in choices)
            if ((roll -= weight) < 0) return kind;
        throw new InvalidOperationException("no kind to choose");
    }

    private string MoveSticks()
    {
        bool left = random.Next(3) > 0;
        float angle = random.NextSingle() * MathF.Tau, push = random.Next(5) == 0 ? 0 : 0.3f + 0.7f * random.NextSingle();
        (float x, float y) = (MathF.Cos(angle) * push, MathF.Sin(angle) * push);
        (string horizontal, string vertical) = left ? (Axes.Horizontal, Axes.Vertical) : KeyboardPad.RightStickAxes;
        InputFeed.Axis(horizontal, x);
        InputFeed.Axis(vertical, y);
        if (left) IsPushing = push > 0;
        float seconds = random.NextSingle() * (left ? LongestPush : LongestLook);
        InputCommands.Deliver(session);
        session.Run(seconds);
        if (!left) InputFeed.Axis(horizontal, 0);
        if (!left) InputFeed.Axis(vertical, 0);
        return FormattableString.Invariant($"{(left ? "left" : "right")} stick {x:0.00} {y:0.00} for {seconds:0.0} s");
    }

    /// <summary>Walks up to something near, along the way that the map gives, as long as the player gets on.</summary>
    private string Approach()
    {
        if (Main.isTopMenu || Camera.Main == null || Character.InSlot(Slots.Player) is not { } player) return MoveSticks();
        Node[] near = [.. Curiosities.Near(player.Position, Curiosity).Where(thing => !thing.IsWithin(player.Node))];
        if (near.Length == 0) return MoveSticks();
        Node target = random.GetItems(near, 1)[0];
        string name = target.Path;
        var path = new NavPath();
        IsPushing = true;
        (Vector3 lastSpot, float since) = (player.Position, 0);
        for (int frame = 0; frame * session.FrameTime < LongestApproach && target != null && Camera.Main != null; frame++)
        {
            if (Vector3.Distance(player.Position, target.Position) < Close) break;
            if (frame % Replan == 0 && !NavMesh.FindPath(player.Position, target.Position, path)) break;

            // Whoever is in the way, or a goal beyond the map's reach, ends the try: a player gives up and turns away.
            if (Vector3.Distance(player.Position, lastSpot) > Close) (lastSpot, since) = (player.Position, 0);
            else if ((since += session.FrameTime) > GiveUp) break;
            Vector3 corner = path.Count > 1 ? path[1] : target.Position;
            WalkCommands.Steer((corner - player.Position).Flat.Normalized);
            session.Step();
        }
        WalkCommands.Steer(Vector3.Zero);
        IsPushing = false;
        InputCommands.Deliver(session);
        return $"went for {name}";
    }

    private string PressPad()
    {
        string button = random.GetItems(PadButtons, 1)[0];

        // Starting again after the end of a game goes back to the title; a player kept from it goes on instead.
        if (button == Keys.PadA && Main.isGameOver && !allowed.Contains(RompKind.Title)) button = Keys.PadB;
        float seconds = random.Next(3) == 0 ? random.NextSingle() * LongestHold : 0;
        InputCommands.Hold(session, button, seconds);
        return FormattableString.Invariant($"{button} for {seconds:0.0} s");
    }

    /// <summary>Any shown button that leads to nothing of the other kinds, or a scribble in the focused field.</summary>
    private string ClickAnything()
    {
        if (TextField.Focused != null && random.Next(3) == 0)
        {
            string text = random.GetItems(Scribbles, 1)[0];
            InputFeed.Text(text);
            InputCommands.Deliver(session);
            return $"typed \"{text}\"";
        }
        if (random.Next(4) == 0) return Smears.Make(session, random);
        List<Node> buttons = ShownButtons.All(path => ButtonKind.Of(path) == RompKind.Clicks);
        return buttons.Count == 0 ? "nothing to click" : Click(random.GetItems(buttons.ToArray(), 1)[0]);
    }

    /// <summary>Opens a way in and presses a button of that kind there; whatever is shown instead, when it is not.</summary>
    private string Through(string opener, RompKind kind)
    {
        if (ShownButtons.Find(opener) is not { } first) return ClickAnything();
        string deed = Click(first);
        List<Node> next = ShownButtons.All(path => path != opener && ButtonKind.Of(path) == kind);
        return next.Count == 0 ? deed : $"{deed}, {Click(random.GetItems(next.ToArray(), 1)[0])}";
    }

    /// <summary>From the game by the title, and then either saved game.</summary>
    private string Load()
    {
        string deed = "";
        if (!Main.isTopMenu)
        {
            if (!allowed.Contains(RompKind.Title)) return ClickAnything();
            deed = Through(ButtonKind.AskForTitle, RompKind.Title) + ", ";
        }
        for (float waited = 0; !(Main.isTopMenu && Main.Current.loadComplete) && waited < LoadPatience; waited += session.FrameTime)
            session.Step();
        string load = random.GetItems(ButtonKind.Loads, 1)[0];
        return deed + (ShownButtons.Find(load) is { } button ? Click(button) : "no way to load");
    }

    private string Click(Node button)
    {
        string path = button.Path;
        InputFeed.MoveMouse(ShownButtons.Middle(button));
        InputCommands.Hold(session, Keys.MouseLeft, 0);
        return path;
    }
}
