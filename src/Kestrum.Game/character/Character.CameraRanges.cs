namespace Kestrum;

// How near the camera a character must be before it bothers with what only someone close by would see or hear.
public sealed partial class Character
{
    /// <summary>A character's sounds are not played farther than this from the camera.</summary>
    private const float AudibleRange = 20;

    /// <summary>Beyond this distance from the camera nothing is shown over the head.</summary>
    private const float BalloonRange = 15;

    /// <summary>
    /// Within this, a crowd extra or a zombie looks round at the nearest person and has its detail and balloon kept up,
    /// and someone held or asleep in view keeps the information window up to date.
    /// </summary>
    private const float LooksRoundWithin = 10;

    /// <summary>Within this, a short text such as a gain or a loss rises from the chest.</summary>
    private const float PointTextWithin = 6;
}
