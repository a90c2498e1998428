namespace Kestrum;

/// <summary>The codes of <see cref="Character.type"/>. They are saved, and the rules compare them by range.</summary>
public static class CharacterType
{
    public const int Student = 0;
    public const int Teacher = 1;
    public const int Clerk = 2;
    public const int Principal = 3;
    public const int Nurse = 4;
    public const int Crowd = 40;

    /// <summary>The crowd extra who keeps the evening food counter.</summary>
    public const int CrowdVendor = 41;
    public const int ArmedGirl = 45;
    public const int Maid = 47;
    public const int Zombie = 50;
    public const int ZombieHuman = 51;
    public const int ZombieArmedGirl = 52;
    public const int ZombieMaid = 53;
    public const int ZombieGirl = 54;

    public static bool IsSchoolMember(int type) => type < Crowd;

    public static bool IsZombie(int type) => type >= Zombie;

    /// <summary>Those who report to a body and arrest a murderer.</summary>
    public static bool IsStaff(int type) => type is (>= Teacher and <= Nurse) or ArmedGirl;

    /// <summary>A human with a face rig, hair and a costume from the wardrobe.</summary>
    public static bool HasSchoolLook(int type) => type < ArmedGirl;

    /// <summary>Came as a zombie: cannot be cured, and its body is removed after a while.</summary>
    public static bool IsBornZombie(int type) => type is Zombie or ZombieGirl;

    /// <summary>Was a human, and can be cured.</summary>
    public static bool IsZombified(int type) => type is ZombieHuman or ZombieArmedGirl or ZombieMaid;

    /// <summary>The armed girls and the maids, also as zombies: one model, with no separate body to swap.</summary>
    public static bool IsOnePiece(int type) => type is ArmedGirl or Maid or ZombieArmedGirl or ZombieMaid;
}
