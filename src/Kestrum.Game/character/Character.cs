namespace Kestrum;

/// <summary>
/// One person, the player included. The record is shared: other components read and write it directly, by slot. This file
/// holds who the person is; each other concern adds its fields and rules in a file of its own.
/// </summary>
public sealed partial class Character : Component
{
    /// <summary>A <see cref="CharacterType"/>.</summary>
    public int type;

    /// <summary>The own slot.</summary>
    public int no;
    public int playerNo = Slots.Player;
    public int sex;

    /// <summary>A <see cref="PlayerModel"/>; 0 for everyone but the player.</summary>
    public int model;

    /// <summary>Indices into the pools of family names and given names.</summary>
    public int fname, lname;

    /// <summary>A number from 0 to 99 that follows from the names.</summary>
    public int character;

    /// <summary>A <see cref="Club"/>.</summary>
    public int clubNo;

    /// <summary>The sport of the current PE lesson, numbered like the clubs.</summary>
    public int taikuNo;

    /// <summary>In yen; a hundred make a dollar.</summary>
    public int money;
    public bool isDead;

    /// <summary>Gone home or removed from play: hidden, and skipped by every search.</summary>
    public bool isExit;

    public Main main = null!;

    public static Character ThePlayer => Main.chcc[Slots.Player]!;

    public bool IsPlayer => no == playerNo;

    /// <summary>The player, and not on autopilot.</summary>
    public bool IsControlled => IsPlayer && !Main.Auto;
    public bool IsMale => sex == Sex.Male;
    public bool IsZombie => CharacterType.IsZombie(type);
    public bool IsHuman => !IsZombie;
    public bool IsSchoolMember => CharacterType.IsSchoolMember(type);
    public bool IsStaff => CharacterType.IsStaff(type);

    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>Whoever is in that slot; null for "none", a slot not yet made, and a zombie that was removed.</summary>
    public static Character? InSlot(int slot) => slot >= 0 && slot < Main.chcc.Count ? Main.chcc[slot].OrNull() : null;

    public static bool isTeacher(int type) => CharacterType.IsStaff(type);

    /// <summary>The class, 1 to 6, of a student or a class teacher. Everyone else counts to the last.</summary>
    public static int getMyClassNo(int no)
    {
        int classIndex = no >= Main.TeacherStartNo ? no - Main.TeacherStartNo : no / Main.classStudentMax;
        return Math.Min(classIndex + 1, Main.classMax);
    }

    /// <summary>Writes a numbered mark to the log, for scene content; nothing in this game calls it.</summary>
    public static void bug(int a) => Log.Info($"Bug exist {a}");
}
