/*
 * Follows bodies from death to whatever comes after: healing, burial, a new day, vanishing or
 * being dropped. The tests kill with kill, damage, poison or drowning, run the stage long enough
 * for the fall to settle, and then check the body together with what was tied to it, such as
 * seats, bag, renderers and the player's grip. Several set a timer or a target slot directly to
 * bring on the next stage.
 */
namespace Kestrum.Tests;

public sealed class DyingTests : StageTest
{
    [Fact]
    public void Every_kind_of_body_falls_frees_its_seat_and_stands_up_again()
    {
        foreach (int slot in (int[])[10, 14, Slots.Nurse, Slots.FirstMaid])
        {
            Character victim = Bring(slot, 3);
            // Both seat tables name the victim, so kill has to clear each of them.
            Main.FreeSeats[5] = Main.sittingSeat[5] = slot;
            victim.kill(Vector3.Right, 10, 0);
            Assert.Equal((true, Slots.None, Slots.None), (victim.isDead, Main.FreeSeats[5], Main.sittingSeat[5]));
            Run(3);
            Assert.InRange(victim.playerHead!.Position.Y, 0, 0.6f);
            // The character's Position must have followed the fallen hips, or healing would stand
            // the body up somewhere else.
            AssertNear(victim.playerHipmaster!.Position, victim.Position, 0.3f);

            victim.StartRoutine(victim.Heal(slot));
            // Checked before a frame runs: Heal puts the body back at floor height in its first
            // step.
            Assert.Equal(0, victim.Position.Y, 0.05f);
            Run(0.5f);
            Assert.True(!victim.isDead && !victim.IsRagdoll && victim.playerHead.Position.Y > 1.1f, $"slot {slot} lies");
            (victim.isExit, victim.Position) = (true, At(-30));
        }
    }

    [Theory]
    [InlineData("blow")]
    [InlineData("blast")]
    [InlineData("poison")]
    public void The_status_line_shows_no_life_left_once_the_player_is_dead(string death)
    {
        Character killer = Bring(10, 1);
        (Player.hp, Player.timer3) = (30, 0);
        Run(0.5f);
        // Seeing 30.0 first proves that the line is live, so the 0.0 below is a real change.
        Assert.Contains("30.0", Player.StatusText2!.Text);
        switch (death)
        {
            case "blow": Player.getDamage2(killer.no, Bones.Spine, Player.Position, Vector3.Right, 10, 50); break;
            case "blast": Player.StrikeDead(Vector3.Right, 10); break;
            default: Player.DieOfPoison(); break;
        }
        Run(1);
        Assert.True(Player.isDead && Main.isGameOver);
        // The label in front of the number keeps an amount such as 30.0 from passing for 0.0.
        Assert.Contains("生命0.0 ", Player.StatusText2.Text);
    }

    [Fact]
    public void A_buried_pupils_bag_goes_with_the_body_and_comes_back_on_its_back()
    {
        Character victim = Bring(10, 3), teacher = Bring(Main.TeacherStartNo, 5);
        Node bag = victim.myBag!;
        victim.Stow(bag, ItemNo.SchoolBag);
        victim.kill(Vector3.Right, 0, 0);
        Run(2);
        // Death takes the bag off the back: it is left without a parent.
        Assert.True(bag != null && bag.Parent == null);

        // The teacher is told of the body through deadNo, and gotoAccident sends her to it. The
        // victim's isExit marks the burial as done.
        teacher.deadNo = victim.no;
        teacher.newGoal0(Character.st.gotoAccident, null);
        RunUntil(() => victim.isExit, 40);
        Run(0.5f);
        Assert.True(bag != null && bag.IsWithin(victim.Node));
        // The bag is under the victim's node again but must be hidden along with the body until
        // RiseForNewDay.
        Assert.All(bag.GetAllInChildren<MeshRenderer>(), part => Assert.False(part.Enabled));

        victim.RiseForNewDay();
        Run(0.5f);
        Assert.All(bag.GetAllInChildren<MeshRenderer>(), part => Assert.True(part.Enabled));
    }

    [Fact]
    public void A_body_that_fell_out_of_sight_is_there_when_the_player_comes()
    {
        Character victim = Bring(10, -40);
        victim.kill(Vector3.Right, 0, 0);
        Run(2);
        // 40 behind the player the body is not drawn. It has to reappear below just because the
        // player stands beside it.
        Assert.False(victim.skinRender!.Enabled);
        Player.Position = victim.Position + Vector3.Left;
        Run(1);
        Assert.True(victim.skinRender.Enabled);
    }

    [Fact]
    public void A_dead_zombie_vanishes_out_of_the_players_hand()
    {
        Game.noZombie = false;
        Game.spawnZombies(1, At(6));
        // The spawned zombie takes the last slot, hence the index from the end.
        Character zombie = Main.chcc[^1]!;
        Frames(2);
        zombie.kill(Vector3.Right, 0, 0);
        Run(2);
        // Stands the player one step short of the body, facing it, so that PadA takes hold of it.
        Player.Position = zombie.Position.WithY(0) - Player.Node.Forward;
        Run(0.5f);
        Press(Keys.PadA);
        Assert.Equal(zombie.no, Player.isDrag);

        // Cuts the wait short. Both lists must then hold null in that slot, and the player must
        // have let go.
        zombie.ztimer = 0.1f;
        Run(1);
        Assert.Equal((null, null, Slots.None), (Main.ch[^1], Main.chcc[^1], Player.isDrag));
    }

    [Fact]
    public void Only_crouching_in_deep_water_drowns_and_it_takes_twenty_seconds()
    {
        Player.inWater = true;
        Run(2);
        // Standing in the water for two seconds costs no oxygen; the count starts once PadB makes
        // the player crouch.
        Assert.Equal(100, Player.o2);
        Press(Keys.PadB);
        Run(19);
        Assert.False(Player.isDead);
        // Alive at 19 s and dead by 20.5 s, which brackets the twenty seconds.
        Run(1.5f);
        Assert.True(Player.isDead && Main.isGameOver);
    }

    [Fact]
    public void Someone_dropped_from_a_height_is_hurt_and_gets_up_angry()
    {
        Character teacher = Bring(Slots.FirstTeacher, 3);
        (teacher.hp, teacher.timer3, teacher.freeze, Player.isDrag2) = (100, 0, true, teacher.no);
        teacher.restoreRagDoll(teacher.no, false, false);
        Run(2);
        (Player.dropPositionY, Player.isDrag2) = (3.5f, Slots.None);
        // freeze ends when the teacher is up again, so health, opinion and state are read after
        // the fall has had its effect.
        RunUntil(() => !teacher.freeze, 5);
        Assert.InRange(teacher.hp, 1, 99);
        Assert.True(teacher.OpinionOf(Slots.Player) <= -30);
        Assert.Equal(Character.st.gotoCapture, teacher.state);
    }
}
