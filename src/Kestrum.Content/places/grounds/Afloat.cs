namespace Kestrum.Content;

/// <summary>
/// On the look of a ball. Balls roll over the pool on the same hidden surface as people, and like them are drawn lower there,
/// bobbing on the water.
/// </summary>
public sealed class Afloat : Component
{
    private const float SettlingSpeed = 3, Swell = 0.025f;

    private float drop;

    public required float Radius { get; init; }

    protected override void OnLateFrame()
    {
        Vector3 ball = Node.Parent!.Position;
        bool overWater = SwimmingPool.Basin.Contains(new(ball.X, ball.Z));
        float afloat = Radius * 0.4f - SwimmingPool.WaterLevel + Swell * MathF.Sin((float)Time.Now * 2);
        drop = Maths.MoveTowards(drop, overWater ? afloat : 0, SettlingSpeed * Time.Delta);
        Node.Position = ball + Vector3.Down * drop;
    }
}
