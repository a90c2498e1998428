/*
 * Sends staff from slots without a class to a lesson while they are already at their own chairs,
 * and checks that they sit down there.
 */
using st = Kestrum.Character.st;

namespace Kestrum.Tests;

public class LessonTests : StageTest
{
    private const float Seated = 0.3f;

    [Fact]
    public void StaffWithoutAClassSitTheLessonOutInTheirChairs()
    {
        (int Slot, string Chair)[] cases =
        [
            (Slots.FirstTeacher + 4, ScenePaths.StaffChair(4)),
            (Slots.Clerk, ScenePaths.ClerkChair),
        ];
        foreach (var (slot, path) in cases)
        {
            Node chair = Scene.Require(path);
            Character staff = Bring(slot, 5);
            staff.Position = chair.Position;

            staff.newGoal0(st.gotoClassRoom, chair);
            RunUntil(() => staff.AnimFlag(AnimParam.SitDown), 10);

            // The path sits on both sides of the comparison so that a failure names the chair.
            Assert.Equal((path, st.gotoClassRoom), (path, staff.state));
            Assert.InRange(staff.DistanceTo(chair), 0, Seated);
        }
    }
}
