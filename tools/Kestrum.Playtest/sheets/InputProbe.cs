namespace Kestrum.Playtest;

/// <summary>
/// Shows what input reaches a game that runs at four frames a second: five stripes across the window, each of which turns from
/// red to green for good once its control has been used.
/// </summary>
public sealed class InputProbe : ISheet
{
    private static readonly TimeSpan SlowFrame = TimeSpan.FromSeconds(0.25);

    private static readonly Func<bool>[] Controls =
    [
        () => Input.Pressed(Keys.PadA),
        () => Input.Axis(Axes.Vertical) > 0,
        () => Input.Touches.Count > 0 && Input.Touches[0].Position.Y > Screen.Height * 0.75f,
        () => Input.Axis(Axes.Horizontal2) > 0,
        () => Screen.Width > Screen.Height * 2,
    ];

    public void Build()
    {
        new Node("Camera").Add(new Camera { FieldOfView = 90 });
        Mesh stripe = new MeshBuilder().Box(Vector3.Zero, new Vector3(20, 2f / Controls.Length, 0)).Build();
        foreach ((int i, Func<bool> isUsed) in Controls.Index())
        {
            var node = new Node($"Stripe{i}") { Position = new Vector3(0, 1 - (2f * i + 1) / Controls.Length, 1) };
            node.Show(stripe, new Material { Shader = Shaders.Unlit, Color = Color.Red });
            node.Add(new Lamp(isUsed));
        }
    }

    private sealed class Lamp(Func<bool> isUsed) : Component
    {
        protected override void OnFrame()
        {
            if (isUsed()) Node.Require<MeshRenderer>().Material.Color = Color.Green;
            Thread.Sleep(SlowFrame / Controls.Length);
        }
    }
}
