/*
 * One routine, started in OnStart, drives the fish: it counts timer down, draws a new goal once
 * the last is reached, and swims towards it. Both drawing and swimming ask IsFree first, so a held
 * or surfaced fish gets neither until it is free again.
 */
namespace Kestrum;

/// <summary>Swims about while it is under water and nobody holds it; elsewhere it is a loose thing like any other.</summary>
public sealed class fish : Wanderer
{
    private const float HighestSwim = -0.8f;

    public RigidBody? rb;

    /// <summary>Seconds until it may next take a goal.</summary>
    public float timer = 0.3f;

    private bool IsFree =>
        Node.Position.Y <= HighestSwim && Node.Parent.OrNull()?.GetInParents<Character>() == null
        && Character.InSlot(Slots.Player)?.Carries(Node) != true;

    protected override void OnStart()
    {
        rb = Node.Get<RigidBody>();
        DrawNearGoal();
        StartRoutine(stateMove());
    }

    private Routine stateMove()
    {
        while (true)
        {
            timer -= Time.Delta;
            if (timer <= 0 && IsFree && HasArrived)
            {
                timer = 0.3f;
                if (Lingers()) yield return Wait.Seconds(Rng.Value);
                DrawFarGoal();
                // A blocked goal is redrawn once a frame, at most MostDraws times, and the last
                // draw stands even if blocked. The fish does not swim meanwhile.
                for (int draw = 0; draw < MostDraws && IsGoalBlocked; draw++)
                {
                    yield return Wait.NextFrame;
                    DrawFarGoal();
                }
            }
            if (IsFree) Swim();
            yield return Wait.NextFrame;
        }
    }

    private void DrawFarGoal() => goal = Node.Position + new Vector3(Rng.Range(-15f, 15f), 0, Rng.Range(-15f, 15f));

    private void Swim()
    {
        // Skipped while the body is already kinematic, so the fish is levelled only when swimming
        // takes over from physics.
        if (rb != null && !rb.IsKinematic) (rb.IsKinematic, Node.Rotation) = (true, Quaternion.Identity);
        Advance(turnRate: speed);
    }
}
