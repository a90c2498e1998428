namespace Kestrum;

// The jump over the gym's vaulting box.
public sealed partial class Character
{
    private const float GymFloor = 0.9f;
    // The jump is timed in seconds, not frames, so that it clears the box at any frame rate.
    private const float VaultTakeOffSeconds = 1.5f;
    private const float VaultSeconds = 1.83f;

    /// <summary>In the air over the box: its prompt is gone, and A cannot start the jump again.</summary>
    private bool isVaulting;

    public Routine tobibako()
    {
        Node box = pickupItemObj!;
        (ax, ay, freeze, isVaulting) = (0, 0, true, true);
        showActionText1("");
        playSound(main.se27);
        Node.SetPose(box.Position - box.Forward, box.Rotation);
        Trigger(AnimParam.Tobibako);

        float rising = 1.15f;
        try
        {
            for (float time = 0; time < VaultSeconds; time += Time.Delta)
            {
                bool inFlight = time >= VaultTakeOffSeconds;
                rising -= 1.3f * Time.Delta;
                Position += (Node.Forward * (inFlight ? 1.6f : 1.5f) + Vector3.Up * rising) * Time.Delta;
                if (Position.Y < GymFloor)
                {
                    Position = Position.WithY(GymFloor);
                    if (inFlight) break;
                }
                yield return Wait.NextFrame;
            }
            freeze = false;
        }
        finally
        {
            isVaulting = false;
        }
    }

    private bool VaultStep()
    {
        if (!IsProposed(ItemNames.VaultingHorse)) return false;
        if (isVaulting) return true;
        showActionText1("(A)T ");
        if (main.buttonA()) StartRoutine(tobibako());
        return true;
    }
}
