using Kestrum.Content;
using Kestrum.Playtest;

namespace Kestrum.Tests;

/// <summary>
/// The ways of drawing that preparing meets are drawn once beforehand, into no pixels, so that a software driver makes their
/// code before they are needed: one a frame, or all at once when the game asks.
/// </summary>
[Collection(InProcessEngine.Name)]
public sealed class WarmingTests
{
    private static readonly Vector3 BehindTheCamera = new(0, 1, -60), InView = new(0, 1, 2);

    [Fact]
    public void EachWayMetIsWarmedOnceAWayAFrameOrAllAtOnceWhenAsked()
    {
        using var session = new Session(new PlaytestOptions { Game = { SceneName = nameof(Looks) } });
        int[] first = [.. Enumerable.Range(0, 80).Select(_ => Frame(session))];
        Assert.All(first, warmed => Assert.InRange(warmed, 0, 1));
        Assert.True(first.Sum() > 3, "the samples' own ways are warmed");
        Assert.Equal(0, first[^20..].Sum());

        // A way that none of the samples draws, met out of sight, and its faded twin, which a thing that moves may need.
        Material unlit = Way(Shaders.Unlit, BlendMode.Additive, doubleSided: true, new Texture(3, 5, () => new byte[60]));
        Show(unlit, BehindTheCamera);
        Assert.Equal([1, 1, 0], [Frame(session), Frame(session), Frame(session)]);
        Show(unlit.Copy(), BehindTheCamera);
        Show(unlit, InView);
        Assert.Equal([0, 0], [Frame(session), Frame(session)]);

        Show(Way(Shaders.Unlit, BlendMode.Cutout, doubleSided: false, new Texture(4, 4, () => new byte[64])), BehindTheCamera);
        Show(Way(Shaders.Toon, BlendMode.Transparent, doubleSided: true, texture: null), BehindTheCamera);
        Show(Way(Shaders.Toon, BlendMode.Cutout, doubleSided: true, new Texture(2, 2, () => new byte[16]) { Repeats = true }),
            BehindTheCamera);
        Screen.AllWaysAtOnce = true;
        Assert.Equal([6, 0], [Frame(session), Frame(session)]);
        Assert.False(Screen.AllWaysAtOnce, "the ask is cleared once it is done");
    }

    [Fact]
    public void WarmingLeavesThePictureAsItWas()
    {
        using var session = new Session(new PlaytestOptions { Game = { SceneName = nameof(Looks) } });
        for (int i = 0; i < 80; i++) Frame(session);
        Show(Way(Shaders.Unlit, BlendMode.Additive, doubleSided: true, new Texture(3, 5, () => new byte[60])), BehindTheCamera);
        Show(Way(Shaders.Toon, BlendMode.Transparent, doubleSided: true, texture: null), BehindTheCamera);
        session.Step();

        string folder = Directory.CreateTempSubdirectory("kestrum-warming-").FullName;
        try
        {
            (string warming, string after) = (Path.Combine(folder, "warming.png"), Path.Combine(folder, "after.png"));
            session.Draw(warming);
            Assert.Equal(1, DrawStats.WaysWarmed);
            for (int i = 0; i < 3; i++) session.Draw();
            session.Draw(after);
            Assert.Equal(0, DrawStats.WaysWarmed);
            Assert.Equal(File.ReadAllBytes(after), File.ReadAllBytes(warming));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Steps and draws a frame, and tells how many ways it warmed.</summary>
    private static int Frame(Session session)
    {
        session.Step();
        session.Draw();
        return DrawStats.WaysWarmed;
    }

    private static Material Way(string shader, BlendMode blend, bool doubleSided, Texture? texture) =>
        new() { Shader = shader, Blend = blend, DoubleSided = doubleSided, Texture = texture };

    private static void Show(Material material, Vector3 at) =>
        new Node("Sample") { Position = at }.Show(new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build(), material);
}
