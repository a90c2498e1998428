namespace Kestrum;

/// <summary>Ambles about on level ground.</summary>
public sealed class Goat : Wanderer
{
    public ClipPlayer? anim;

    protected override void OnStart()
    {
        anim = Node.Get<ClipPlayer>();
        FindGoal();
        StartRoutine(stateGoat());
    }

    private Routine stateGoat()
    {
        while (true)
        {
            if (HasArrived && Lingers())
            {
                anim.OrNull()?.CrossFade(AnimState.GoatIdle);
                yield return Wait.Seconds(Rng.Range(3f, 10f));
            }

            // A wide turn can bring a wall between the goat and its goal.
            if (HasArrived || IsGoalBlocked) FindGoal();
            Advance(turnRate: 1);
            anim.OrNull()?.CrossFade(AnimState.GoatWalk);
            yield return Wait.NextFrame;
        }
    }

    private void FindGoal()
    {
        DrawNearGoal();
        for (int draw = 0; draw < MostDraws && IsGoalBlocked; draw++) DrawNearGoal();
    }
}
