/*
 * Checks whom a character finds when it looks around, and what of a character is shown at which
 * distance. The searches are tested with hand-placed people and then against Scanned, a plain pass
 * over the slots that restates the rules of facing, distance and sight. AssertChosenAsByAScan
 * compares the two for each kind sought, with and without a limit. A change to the rules of the
 * search therefore has to be made in Scanned and Fits as well.
 */
namespace Kestrum.Tests;

public sealed class PerceptionTests : StageTest
{
    [Fact]
    public void The_nearest_is_in_front_in_sight_and_of_the_kind_sought()
    {
        // near is closest but stands behind the player, so far wins at 9.6. The teacher, 10 ahead
        // and 1 aside, is about 10.05 away.
        Character near = Bring(10, -1), far = Bring(11, 9.6f), teacher = Bring(Slots.FirstTeacher, 10, 1);
        Assert.Equal(far.no, Player.GetNearest());
        Assert.Equal(teacher.no, Player.GetNearestTeacher());
        Assert.Equal(Slots.None, Player.GetNearestDead());

        // Someone still walking counts as 0.95 of the distance: 10.05 becomes about 9.55 and beats
        // 9.6.
        teacher.isGoal = false;
        Assert.Equal(teacher.no, Player.GetNearest());
        teacher.isGoal = true;

        new Node("Wall") { Position = At(0.5f) }.Add(new BoxCollider { Size = new Vector3(0.1f, 6, 6) });
        Assert.Equal(Slots.None, Player.GetNearest());
        Assert.False(Player.lookable(far.no, 15));

        // Still beyond the wall, but nearer than 1.5, where sight is not tested.
        near.Position = At(1.2f);
        Assert.Equal(near.no, Player.GetNearest());
    }

    /// <summary>
    /// The searches look nearest first, through the grid of where everyone stands. Whatever they choose, in any crowd, a look
    /// through every slot in order, keeping the nearest in sight so far, chooses too: ties go to the lower slot.
    /// </summary>
    [Fact]
    public void The_nearest_is_whom_a_look_through_every_slot_would_choose()
    {
        // The fixed seed gives the same crowd on each run.
        var chance = new Random(5);
        for (int slot = 10; slot < 40; slot++)
        {
            // Places fall on half units, from 20 behind to 29.5 ahead, which makes equal distances
            // likely. About a third are walking and a sixth are dead.
            Character one = Bring(slot, chance.Next(-40, 60) / 2f, chance.Next(-40, 40) / 2f);
            (one.isGoal, one.isDead) = (chance.Next(3) > 0, chance.Next(6) == 0);
        }

        new Node("Wall") { Position = At(7) }.Add(new BoxCollider { Size = new Vector3(0.1f, 6, 12) });
        new Node("Wall") { Position = At(2, 9) }.Add(new BoxCollider { Size = new Vector3(6, 6, 0.1f) });
        Quaternion facing = Player.Node.Rotation;
        Player.Node.Rotation = Quaternion.Euler(0, 80, 0);
        AssertChosenAsByAScan();

        // Two as near as each other, and one farther off who moves, and so seems as near.
        Player.Node.Rotation = facing;
        // Moves the crowd far off so that the three placed next decide the outcome.
        for (int slot = 10; slot < 40; slot++) Main.chcc[slot]!.Position = At(40 + slot, 30);
        (Character left, Character right) = (Bring(41, 3, -4), Bring(40, 3, 4));
        // Both are 5 away (3 ahead, 4 aside). 41 was placed first, so it is the lower slot that
        // wins and not the earlier arrival.
        Assert.Equal(40, Player.GetNearest());
        Bring(42, 5.2f).isGoal = false;
        // 5.2 × 0.95 is 4.94, just under 5.
        Assert.Equal(42, Player.GetNearest());
        // Now the pair walk too and count as 4.75 against 4.94, so the tie decides again.
        left.isGoal = right.isGoal = false;
        AssertChosenAsByAScan();
    }

    private static void AssertChosenAsByAScan()
    {
        foreach (Character.Sought kind in Enum.GetValues<Character.Sought>())
        {
            // 999 is also where the scan's best distance starts, so it adds no limit of its own.
            Assert.Equal(Scanned(Player, kind, 999), Player.GetNearest0(kind));
            Assert.Equal(Scanned(Player, kind, 15), Player.GetNearest0(kind, within: 15));
        }
    }

    /// <summary>
    /// Goes through the slots in rising order and replaces the choice only for a strictly smaller
    /// distance, which leaves a tie with the lower slot. The limit can wait until the end, because
    /// if the nearest is too far, so are the rest.
    /// </summary>
    private static int Scanned(Character seer, Character.Sought kind, float within)
    {
        (int nearest, float best) = (Slots.None, 999f);
        for (int slot = 0; slot < Main.chcc.Count; slot++)
        {
            // Leaves out the seer, empty slots, those who have left and those without a head,
            // which the sight line needs.
            if (slot == seer.no || Character.InSlot(slot) is not { isExit: false } other || other.playerHead == null) continue;
            if (!Fits(other, kind)) continue;
            Vector3 offset = other.Position - seer.Position;
            // facing is the distance ahead of the seer in units, not an angle; it is negative for
            // someone behind.
            float distance = offset.Length() * (other.isGoal ? 1 : 0.95f), facing = Vector3.Dot(seer.Node.Forward, offset);
            bool behind = (facing < -0.2f && distance > 3) || (facing < -0.4f && distance < 3);
            bool hidden = distance >= 1.5f
                && Physics.CastLine(seer.playerHead!.Position, other.playerHead.Position, Layers.SceneryMask);
            if (!behind && distance < best && !hidden) (nearest, best) = (slot, distance);
        }

        return best < within ? nearest : Slots.None;
    }

    /// <summary>
    /// Staff, humans, zombies and riders count only while alive. A kind without an arm of its own
    /// accepts anybody, dead or living.
    /// </summary>
    private static bool Fits(Character one, Character.Sought kind) => kind switch
    {
        Character.Sought.Living => !one.isDead,
        Character.Sought.Dead => one.isDead,
        Character.Sought.Staff => !one.isDead && one.IsStaff,
        Character.Sought.Human => !one.isDead && one.IsHuman,
        Character.Sought.Zombie => !one.isDead && one.IsZombie,
        Character.Sought.Rider => !one.isDead && one.isMobile,
        Character.Sought.DeadHuman => one.isDead && one.IsHuman,
        _ => true,
    };

    [Fact]
    public void A_line_shows_once_and_fades_with_time_and_distance()
    {
        Character speaker = Bring(10, 2);
        Player.showTalkText("hello");
        speaker.showTalkText("hello");
        Run(9);
        Player.showTalkText("hello");
        // Repeating the same line leaves the player silent, while the speaker's bubble, 2 away, is
        // still up.
        Assert.True(Player.IsSilent);
        Assert.True(speaker.Fukidasi!.IsActiveInScene);

        // Kept so that the return from far away can be checked against this very mesh.
        Mesh full = speaker.skinRender!.Mesh!;
        speaker.Position = At(16);
        Frames(2);
        Assert.False(speaker.Fukidasi.IsActiveInScene);
        Assert.Same(Game.LODMESH_L, speaker.skinRender.Mesh);

        // The bag is added while the simple mesh is in use, so hiding at 70 and showing again at 2
        // must take in a renderer that came late.
        speaker.Stow(Resources.Spawn(ItemNames.Bag), ItemNo.Bag);
        speaker.Position = At(70);
        Frames(2);
        Assert.DoesNotContain(speaker.Node.GetAllInChildren<MeshRenderer>(), part => part.Enabled);

        speaker.Position = At(2);
        Frames(2);
        Assert.Same(full, speaker.skinRender.Mesh);
        Assert.True(speaker.holdItem2!.GetInChildren<MeshRenderer>()!.Enabled);
    }
}
