/*
 * Sends real input to a probe scene that shows one horizontal stripe for each control, red until
 * the control is noticed and green after. The controls are tried from top to bottom, and their
 * order matters: the click first releases the key that the stick step holds down.
 */
namespace Kestrum.Tests;

public sealed class RealInputTests
{
    [LinuxFact]
    public void ShortTapsAndClicksReachAGameWithSlowFrames()
    {
        (string What, string Commands)[] controls =
        [
            ("an instant tap of the A key", "key --delay 0 e"),
            ("the left stick", "keydown w"),
            ("a short click near the top", "keyup w mousemove 640 60 mousedown 1 sleep 0.04 mouseup 1"),
            ("a drag with the right button", "mousedown 3 sleep 0.6 mousemove 760 60 sleep 0.6 mousemove 900 60"),
            ("a wider window", "search --name Kestrum windowsize 1600 720"),
        ];
        using var desk = new Desk();
        using Launch probe = desk.Start(Launch.Playtest, $"--scene InputProbe --window {Desk.Width}x{Desk.Height} -");
        probe.Send("live");
        desk.Await(probe, "the probe", pixel => pixel(640, 360).X > 0.9f);
        desk.Do("mousemove 640 600 search --name Kestrum windowfocus --sync");

        foreach ((int stripe, (string what, string commands)) in controls.Index())
        {
            // The middle of the stripe: five stripes of 144 pixels give 72, 216, 360, 504 and 648.
            int y = (2 * stripe + 1) * Desk.Height / (2 * controls.Length);
            // A stripe that is no longer red was set off by earlier input and would prove nothing
            // about its own.
            Assert.True(desk.Look()(640, y).X > 0.9f, $"{what} is seen before its time");
            desk.Do(commands);
            desk.Await(probe, what, pixel => pixel(640, y).Y > 0.9f);
        }

        Assert.Empty(probe.Kill().Errors);
    }
}
