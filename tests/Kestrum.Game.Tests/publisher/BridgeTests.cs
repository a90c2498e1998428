/*
 * Checks the talk between the scenes and the application that hosts the game. Open starts the
 * runtime with a fake host, sets the publisher's settings and loads a scene, whose controls then
 * put their questions to that host. The fake records each method name in the shared list and sends
 * its one fixed answer back at once. The tests read the list, the labels and the nodes that are
 * still visible.
 */
namespace Kestrum.Tests;

public sealed class BridgeTests : EngineTest
{
    private readonly List<string> calls = [];

    [Theory]
    [InlineData("", "runs offline")]
    [InlineData("127.0.0.1:8080", "asks 127.0.0.1 for your city")]
    public void ThePolicySaysWhetherAnythingIsSent(string regionHost, string said)
    {
        Open(SceneNames.Policy, "1", regionHost);
        Assert.Contains(said, Scene.Require($"/Canvas/{CanvasPaths.LabelName}").Get<Label>()!.Text);
    }

    /// <summary>
    /// The host supplies just the part before the @, and the domain comes from the settings made in
    /// Open. The answer No hides the node and leaves a message instead.
    /// </summary>
    [Theory]
    [InlineData("abc", "客服邮箱：abc@kestrum.example")]
    [InlineData(HostCalls.No, null)]
    public void TheHostsAnswerShowsTheAddressOrHidesIt(string answer, string? shown)
    {
        Open(SceneNames.Policy, answer);
        // Searches skip what is hidden.
        Node? email = Scene.Find("/Canvas/Email");
        if (shown is not null) Assert.Equal(shown, email!.Get<Label>()!.Text);
        else Assert.True(email == null && Messages.Contains("隐藏Email"));
    }

    [Fact]
    public void AControlAsksAtEveryActivationAndAClickCallsOnce()
    {
        Open(SceneNames.Policy, "1");
        Node policy = Scene.Require("/Canvas/FullPolicy");
        // Loading the scene activates the control once, and switching it off and on twice adds two
        // more, which makes three questions.
        for (int i = 0; i < 2; i++)
        {
            policy.Active = false;
            policy.Active = true;
        }
        Frames(1);
        Assert.Equal(3, calls.Count(call => call == HostCalls.AskPolicy));

        ((IPressHandler)policy.Get<Button>()!).OnPointerClick(default);
        Assert.Equal(1, calls.Count(call => call == HostCalls.ShowPolicy));
    }

    /// <summary>
    /// An answer of "0" is not a refusal: the banner goes only when the host sends HostCalls.No.
    /// </summary>
    [Theory]
    [InlineData(HostCalls.No, false)]
    [InlineData("0", true)]
    public void OnlyTheAnswerNoFiresTheScenesEvents(string answer, bool bannerStays)
    {
        Open(SceneNames.FirstLevel, answer);
        Assert.Equal(bannerStays, Scene.Find("/Canvas/Banner") != null);
    }

    private void Open(string scene, string answer, string regionHost = "")
    {
        Runtime.Start(new RuntimeOptions { Host = new Host(calls, answer) });
        GameContent.Register();
        // Host and settings must be in place before the scene loads, since its controls ask as
        // soon as they become active.
        PublisherSettings.Current = new PublisherSettings { regionHost = regionHost, mailDomain = "kestrum.example" };
        Scene.LoadNow(scene);
        Frames(2);
    }

    /// <summary>Answers every question alike.</summary>
    private sealed class Host(List<string> calls, string answer) : IHostApplication
    {
        public void Call(string method, string[] arguments)
        {
            calls.Add(method);
            // A call with three arguments is a question that names the object and the method to
            // answer. Other calls, such as those that expect no reply, are just recorded.
            if (arguments is [string asker, string answerMethod, _]) HostBridge.Send(asker, answerMethod, answer);
        }
    }
}
