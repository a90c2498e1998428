namespace Kestrum;

// The behaviour state, and the one way to change it.
public sealed partial class Character
{
    public st state = st.initial;
    public RoutineRun? routine;

    /// <summary>Set by a state's routine as it ends, to have the state that it leaves behind dispatched.</summary>
    public bool newGoalTanomu;

    /// <summary>Held in place by a scripted action.</summary>
    public bool freeze;

    /// <summary>Standing still, as a passenger does.</summary>
    public bool wait;

    /// <summary>Drugged asleep; lying in a bed is <see cref="isSleep"/>.</summary>
    public bool sleep;
    public float sleepTimer;

    /// <summary>Starts the behaviour of <see cref="state"/> in place of everything that the character was doing.</summary>
    public void newGoal()
    {
        if (isDead || isExit || IsControlled) return;
        if (isCommunicate)
        {
            // Ending a conversation restores the state that it interrupted, which is no longer wanted.
            st next = state;
            stopTaklingEachOther();
            state = next;
        }
        StopAllRoutines();
        StartRoutine(eventSystem());
    }

    public void SetState(st next)
    {
        state = next;
        newGoal();
    }

    public void SetState(st next, Node? nextGoal)
    {
        goal = nextGoal;
        SetState(next);
    }
}
