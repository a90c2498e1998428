/*
 * Measures how fast the player moves in different states and checks what the B button does with
 * and without somebody near. Pace does the measuring: it puts the player back at the start, pushes
 * the vertical axis and divides the level distance by the time. The states build on each other
 * within a test, so a step moved elsewhere changes the figures after it.
 */
namespace Kestrum.Tests;

public sealed class MovementTests : StageTest
{
    [Fact]
    public void Hunger_crouching_flight_and_the_broom_set_the_pace()
    {
        Assert.Equal(4.5f, Pace(), 0.1f);
        Player.hungry = 95;
        Assert.Equal(3.15f, Pace(), 0.1f);
        // Hunger is still 95 here, so this is the pace of a hungry player in the Fps view. Both
        // are reset before crouching halves the full 4.5 to 2.25.
        Game.env1.Fps = true;
        Assert.Equal(3, Pace(), 0.1f);
        (Game.env1.Fps, Player.hungry) = (false, 0);
        Press(Keys.PadB);
        Assert.Equal(2.25f, Pace(), 0.1f);
        Press(Keys.PadR);
        Assert.Equal(6.75f, Pace(), 0.1f);
        // The broom counts from the second slot, without being in the hand, and doubles 6.75 to
        // 13.5.
        Player.isItemHave2 = ItemNo.Broom;
        Assert.Equal(13.5f, Pace(), 0.1f);
        RunUntil(() => !Player.isJump, 3);
    }

    [Fact]
    public void B_asks_a_neighbour_to_follow_and_otherwise_goes_through_the_poses()
    {
        Character neighbour = Bring(10, 0.7f);
        Press(Keys.PadB);
        Assert.Equal((Character.st.FollowMe, 0), (neighbour.state, Player.sitType));

        // The neighbour has to be gone first, or B would go on addressing them and not change the
        // pose.
        neighbour.isExit = true;
        Run(0.5f);
        Main.iOS = true;
        foreach (int pose in (int[])[1, 2, 0])
        {
            Press(Keys.PadB);
            Assert.Equal(pose, Player.sitType);
        }
    }

    private float Pace()
    {
        const float Seconds = 0.2f;
        // A jumping player is lifted to height 2 on each measurement, so that landing does not cut
        // it short.
        Player.Position = At(0).WithY(Player.isJump ? 2 : Player.Position.Y);
        InputFeed.Axis(Axes.Vertical, 1);
        Frames(2);
        Vector3 from = Player.Position;
        Run(Seconds);
        // Height is left out, so rising or falling does not count. At the normal pace 0.9 units in
        // 0.2 seconds give 4.5.
        float pace = (Player.Position - from).Flat.Length() / Seconds;
        InputFeed.Axis(Axes.Vertical, 0);
        Frames(1);
        return pace;
    }
}
