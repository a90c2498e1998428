namespace Kestrum;

/// <summary>Why a walker stands where it is.</summary>
public enum WalkStop
{
    /// <summary>It is on its way.</summary>
    None,

    /// <summary>It has reached its destination, or stopped short of someone who stands on it.</summary>
    Arrived,

    /// <summary>It has reached the end of a path that stops short of the destination.</summary>
    Blocked,

    /// <summary>No path leads from where it stands to its destination.</summary>
    NoPath,

    /// <summary>The walk was called off before it got there.</summary>
    GaveUp,

    /// <summary>It is told to keep still, or has no pace.</summary>
    Held,

    /// <summary>Its body is busy: seated, getting up, or in a gesture.</summary>
    Busy,
}
