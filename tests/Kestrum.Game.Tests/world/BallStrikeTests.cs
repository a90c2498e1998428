/*
 * Strikes a ball 200 times, works the impulse out from the velocity it gains, and compares the set
 * of whole numbers seen with the full range, so that a missing value fails as well as an extra
 * one.
 */
namespace Kestrum.Tests;

public class BallStrikeTests : StageTest
{
    // Each strike draws whole numbers with the top of the range left out.
    [Theory]
    [InlineData("punch", new[] { 13, 14, 15, 16 }, new[] { 0 })]
    [InlineData("kick", new[] { 5, 6 }, new[] { 1, 2 })]
    [InlineData("kick2", new[] { 3 }, new[] { 2, 3, 4 })]
    public void AStrikeDrawsItsImpulseFromItsRangeWithoutTheTop(string strike, int[] forwards, int[] ups)
    {
        Node ball = strike switch { "punch" => Player.ball2!, "kick" => Player.ball!, _ => Player.ball3! };
        RigidBody body = ball.Require<RigidBody>();
        HashSet<int> forwardSeen = [], upSeen = [];
        for (int i = 0; i < 200; i++)
        {
            body.Velocity = Vector3.Zero;
            Action hit = strike switch { "punch" => Player.punch, "kick" => Player.kick, _ => Player.kick2 };
            hit();
            // No frame runs between the strike and this line, and the velocity began at zero, so
            // mass times velocity is that one strike's impulse.
            Vector3 impulse = body.Velocity * body.Mass;
            forwardSeen.Add((int)MathF.Round(Vector3.Dot(impulse, Player.Node.Forward)));
            upSeen.Add((int)MathF.Round(impulse.Y));
        }

        Assert.Equal(forwards, forwardSeen.Order());
        Assert.Equal(ups, upSeen.Order());
    }
}
