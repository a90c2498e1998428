/*
 * Seats the player on a crouching pupil's shoulders and checks that the rider's legs keep clear of
 * the bearer's head, first standing and then walking. The bearer must wait and crouch before the
 * button is pressed, since the ride starts from that pose. AssertClear reads both armatures afresh
 * at each call, and Distance measures from the head to a leg bone.
 */
namespace Kestrum.Tests;

public sealed class PiggybackTests : StageTest
{
    /// <summary>From the middle of the head to the line of a leg's bones, where hair meets skirt.</summary>
    private const float Clearance = 0.25f;

    [Fact]
    public void TheRidersLegsGoRoundTheBearerWhoseHeadStaysClearOfThemStandingAndWalking()
    {
        Character bearer = Bring(10, 0.6f);
        bearer.wait = true;
        bearer.Animate(AnimParam.Crouch, true);
        Run(1);
        Press(Keys.PadA);
        Run(1);
        Assert.Equal(bearer.no, Player.isStraddle);
        AssertClear();

        InputFeed.Axis(Axes.Vertical, 1);
        // Samples the walk six times over 1.5 seconds, so that different phases of the stride are
        // tested.
        for (int i = 0; i < 6; i++)
        {
            Run(0.25f);
            AssertClear();
        }
        InputFeed.Axis(Axes.Vertical, 0);

        void AssertClear()
        {
            Armature rider = Player.anim!.Armature!;
            Vector3 head = bearer.anim!.Armature![(int)HumanBone.Head].Position + Vector3.Up * 0.08f;
            foreach ((HumanBone from, HumanBone to) in new[]
            {
                (HumanBone.LeftThigh, HumanBone.LeftShin), (HumanBone.LeftShin, HumanBone.LeftFoot),
                (HumanBone.RightThigh, HumanBone.RightShin), (HumanBone.RightShin, HumanBone.RightFoot),
            })
            {
                float gap = Distance(head, rider[(int)from].Position, rider[(int)to].Position);
                Assert.True(gap > Clearance, $"the bearer's head is {gap:f2} m from the rider's {from}");
            }
            Assert.True(head.Y > rider[(int)HumanBone.LeftShin].Position.Y, "the bearer's head is below the rider's knees");
        }
    }

    /// <summary>
    /// Projects the point on the line and clamps it to the segment, whose ends must differ. For the
    /// point (1, 3, 0) and a segment from the origin to (0, 2, 0), t is 1.5, clamped to 1, and the
    /// distance is 1.41.
    /// </summary>
    private static float Distance(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        float t = Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + along * t);
    }
}
