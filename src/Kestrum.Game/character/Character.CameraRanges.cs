namespace Kestrum;

// How near the camera a character must be before it bothers with what only someone close by would see or hear.
public sealed partial class Character
{
    /// <summary>A character's sounds are not played farther than this from the camera.</summary>
    private const float AudibleRange = 20;

    /// <summary>Beyond this distance from the camera nothing is shown over the head.</summary>
    private const float BalloonRange = 15;

    /// <summary>
    /// Within this, a crowd extra or a zombie looks round at the nearest person and has its detail and balloon kept up.
    /// </summary>
    private const float LooksRoundWithin = 10;

    /// <summary>Within this, anyone else but the player turns the head to the nearest person.</summary>
    private const float TurnsHeadWithin = 15;

    /// <summary>Within this, someone in view keeps the information window up to date, awake, held or asleep.</summary>
    private const float InformationWithin = 10;

    /// <summary>Within this, someone out of a conversation says aloud what hurts, hungers or tires them.</summary>
    private const float ComplainsWithin = 15;

    /// <summary>Within this, someone in a conversation shows the balloon and turns to the partner.</summary>
    private const float AttendsWithin = 8;

    /// <summary>Within this, a body lying dead stays shown even out of view.</summary>
    private const float LyingBodyAlwaysWithin = 20;

    /// <summary>Within this, a short text such as a gain or a loss rises from the chest.</summary>
    private const float PointTextWithin = 6;

    /// <summary>Seconds between looks at the schedule, by the camera distance within which they hold, nearest first.</summary>
    private static readonly (float Within, float Seconds)[] ScheduleChecks =
        [(4, 0.1f), (6, 0.2f), (10, 0.5f), (15, 1.3f), (20, 2)];

    /// <summary>Seconds between looks at the schedule beyond the farthest of those distances.</summary>
    private const float FarScheduleCheck = 5;

    private float ScheduleCheckInterval()
    {
        foreach ((float within, float seconds) in ScheduleChecks)
        {
            if (distCamera < within) return seconds;
        }
        return FarScheduleCheck;
    }
}
