namespace Kestrum.Tests;

public sealed class PassingTests : StageTest
{
    /// <summary>The west stairs: the foot of the first flight, a step half way up it by the rail, and the half landing.</summary>
    private static readonly Vector3 FlightFoot = new(-14.64f, 0, -37.5f), UpTheFlight = new(-14.6f, 1.1f, -34.2f),
        HalfLanding = new(-14.6f, 2, -31.2f);

    [Theory]
    [InlineData("on open ground")]
    [InlineData("up a stair, past a body by the rail")]
    public void A_walker_goes_round_a_body_in_its_way_as_wide_as_round_one_who_stands(string where)
    {
        bool stairs = where != "on open ground";
        Character body = Bring(5, 3), walker = Bring(4, 0);
        if (stairs) (body.Position, walker.Position) = (UpTheFlight, FlightFoot);
        body.kill(Vector3.Right, 0, 0);
        Run(3);
        Vector3 goal = stairs ? HalfLanding : At(6);
        (walker.goal, walker.goalNo, walker.goalBias, walker.goalPos, walker.speed) = (null, Slots.None, default, goal, 1.5f);
        walker.calcPath();

        // The walker has seen this body before, and walks on.
        (walker.isGoal, walker.isGoal2, walker.deadNo) = (false, false, body.no);

        float nearest = float.MaxValue;
        RunUntil(() =>
        {
            nearest = MathF.Min(nearest, Character.StoreyDistance(walker.Position, body.Position));
            return walker.isGoal;
        }, 20);
        Assert.True(nearest >= Character.BodySpacing - 0.05f, $"{where}: came within {nearest:0.00} of the body");
        Assert.True(Character.StoreyDistance(walker.Position, goal) < 0.5f, $"{where}: stopped at {walker.Position}");
    }
}
