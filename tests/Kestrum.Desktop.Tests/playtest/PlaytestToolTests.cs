/*
 * Feeds scripts to the playtest tool in a process of its own and checks the exit status, the JSON
 * lines and the error lines that come back. Each test starts a scene through Launch.Script, hands
 * over the whole script with Finish and judges the Outcome once the process has ended. They cover
 * a script that passes, a command that fails and stops the run, and a logged error that fails the
 * run but lets later commands answer.
 */
using System.Text.Json.Nodes;

namespace Kestrum.Tests;

public sealed class PlaytestToolTests
{
    [Fact]
    public void EachCommandAnswersWithOneLineOfJson()
    {
        (string Line, string Value)[] script =
        [
            ("wait 0.5  # a comment", "null"),
            ("get Time.Frame", "5"),
            ("get Time.WallClock.Millisecond", "7"),
            ("get Runtime.Options.Language", "2"),
            ("set /Text:TextMesh.Text \"say \\\"#1\\\" 学\"", "null"),
            ("set Text:LocalPosition.X 1.5", "null"),
            ("find /Text", """{"active":true,"position":[1.5,2.1,0],"text":"say \"#1\" 学"}"""),
            ("get /Limb:SkinnedMeshRenderer.Bones[1]", "\"/Limb/Elbow\""),
            ("call /Limb/Elbow:Root.ToWorld '[1, 2, 3]'", "[-1.5999999,2,3]"),
            ("set /Limb:Active false", "null"),
            ("expect Elbow:active == false", "false"),
            ("call /Limb:Root.DestroyAfter 0.95", "null"),
            ("await 2 /Limb:exists == false", "1"),
            ("find /Limb", "null"),
        ];
        // The expected values rest on these options. At 10 frames a second, wait 0.5 ends on frame
        // 5, and a limb due to go after 0.95 s is first found gone at the tenth frame, so await
        // answers 1.
        using var launch = Launch.Script("--scene Looks --fps 10 --seed 7 --language es");
        // The comment and the blank line in front must give no answer, or the outputs would no
        // longer pair up with the script.
        Outcome outcome = launch.Finish("# only a comment\n\n" + string.Join('\n', script.Select(step => step.Line)));

        Assert.True(outcome.ExitCode == 0, outcome.ToString());
        // Both sides are parsed and written out again, so spacing and escapes don't count, while
        // order and number do.
        Assert.Equal(
            script.Select(step => (step.Line, JsonNode.Parse(step.Value)?.ToJsonString())),
            outcome.Output.Select(line => JsonNode.Parse(line)!).Select(
                a => ((string)a["command"]!, a["value"]?.ToJsonString())));
    }

    [Theory]
    [InlineData("jump", "unknown command")]
    [InlineData("wait soon", "usage: wait SECONDS")]
    [InlineData("find 'Text", "not closed")]
    [InlineData("get Main.nothing", "no field or property")]
    [InlineData("set Time.PhysicsStep fast", "not a Single")]
    [InlineData("expect /Text:text contains goodbye", "it is \"学校")]
    [InlineData("await 0.2 Time.Frame > 100", "after 0.2 s")]
    [InlineData("spawn unicorn 0 0 0", "no resource")]
    public void AFailedCommandIsReportedByLineAndEndsTheRun(string line, string reason)
    {
        using var launch = Launch.Script("--scene Looks");
        // The bad command stands second: one answer shows that the first wait ran and the last did
        // not.
        Outcome outcome = launch.Finish($"wait 0\n{line}\nwait 0");

        Assert.Equal((1, 1), (outcome.ExitCode, outcome.Output.Length));
        Assert.StartsWith("line 2: ", Assert.Single(outcome.Errors));
        Assert.Contains(reason, outcome.Errors[0]);
    }

    [Fact]
    public void ALoggedErrorFailsTheRunWithoutEndingIt()
    {
        using var launch = Launch.Script("--scene Blank");
        Outcome outcome = launch.Finish("call Log.Error oops\nstats");

        Assert.Equal(1, outcome.ExitCode);
        // The second answer belongs to stats, so its presence shows that the run went on after the
        // error.
        Assert.Contains("\"errors\":1", outcome.Output[1]);
    }
}
