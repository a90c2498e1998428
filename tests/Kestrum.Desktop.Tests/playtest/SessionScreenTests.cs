using Kestrum.Playtest;

namespace Kestrum.Tests;

[Collection(InProcessEngine.Name)]
public sealed class SessionScreenTests
{
    /// <summary>
    /// A session that made a screen of its own for its window leaves the display as it found it, so that a later session
    /// does not take for its own a screen that someone else started under the same number, and lose its window with it.
    /// </summary>
    [LinuxFact]
    public void ASessionTakesNoOtherScreenForTheOneThatAnEarlierSessionMade()
    {
        using (var first = new Session(new PlaytestOptions { Game = { SceneName = nameof(Looks) } }))
        {
            first.Draw();

            // Where the machine's own display answers, every session draws on it.
            if (first.OwnDisplay is null) return;
        }

        using var stranger = new VirtualScreen(320, 200);
        using var second = new Session(new PlaytestOptions { Game = { SceneName = nameof(Looks) } });
        second.Draw();
        Assert.NotNull(second.OwnDisplay);
    }
}
