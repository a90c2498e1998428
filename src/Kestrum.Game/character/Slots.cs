namespace Kestrum;

/// <summary>Fixed places in <c>Main.chcc</c>. Students come first; zombies are appended during play.</summary>
public static class Slots
{
    public const int None = -1;

    /// <summary>The slots before this one live in the houses beside the school.</summary>
    public const int Householders = 4;

    public const int Player = 2;
    public const int FirstTeacher = 48;
    public const int Clerk = 54;
    public const int Principal = 55;
    public const int Nurse = 56;
    public const int Crowd = 57;
    public const int CrowdVendor = 58;
    public const int FirstMaid = 59;

    /// <summary>The length of every per-slot table. A zombie's slot may lie beyond it.</summary>
    public const int OpinionCount = 70;
}
