/*
 * Declares the scene's shared state, with the settings mirrors, cast lists and counters static and
 * the records, clock and prefabs held by each Main. The void methods return at once and change
 * none of that state, and most of the others return a fixed value.
 */
namespace Kestrum;

public sealed partial class Main
{
    /// <summary>
    /// The upper bound for ZombieSpawn when a record is repaired: 0 to 4 is kept, and 5 becomes 1.
    /// </summary>
    public const int MaxZombieSpawn = 4;
    public static int ZombieSpawn = 1, axis, isCat;
    public static bool BloodOk = true;
    public static string uuid = "";
    /// <summary>
    /// Two separate records from the start, so a change to one does not show in the other.
    /// </summary>
    public envData env1 = new(), env2 = new();
    public missionData mis1 = new();
    public user? p1, p2;
    /// <summary>
    /// Entries can be null here and in chcc, so check each one before use.
    /// </summary>
    public static List<Node?> ch = [];
    public static List<Character?> chcc = [];
    /// <summary>
    /// TeacherStartNo equals classMax times classStudentMax, 6 * 8 = 48, but is stored separately
    /// and does not follow a change to either.
    /// </summary>
    public static int classMax = 6, classStudentMax = 8, TeacherStartNo = 48;
    public static int shopperNo, nurseNo, zomCount, stuCount, teaCount, polCount;
    public static bool[] startStudy = new bool[6];
    public static List<Node> mission = [];
    public int chIndex, day, whether, timeSchedule;
    public int[] leaders = new int[10];
    public Character.st state = Character.st.initial;
    public float datetime = 25200;
    public Sun? sun;
    /// <summary>
    /// Typed as non-null but null until assigned; the compiler gives no warning on earlier use.
    /// </summary>
    public Prefab pf2 = null!, pf2m = null!, pf2s = null!, pf3 = null!, pf4 = null!, pf5 = null!, pf6 = null!, pf7 = null!;
    public void envSave() { }
    public void missionSave() { }
    public void playSave(int no) { }
    public void playLoad(int no) { }
    public void spawn(int type) { }
    public void spawnZombies(int num, Vector3 pos) { }
    /// <summary>
    /// Ignores both arguments and needs at least three entries in chcc, or the index throws.
    /// </summary>
    public Character ReplacePlayerModel(int sex, int model) => chcc[2]!;
    public static Vector3 getStartPos(Node ob, float dis) => default;
    public string getLname(int no) => "";
    public string getFname(int no) => "";
    public Node? getMyDesk(int no) => null;
    public static int getMyClassNo(int no) => 1;
    public void setAllReputation(int no2, float v) { }
    public void SetMissionComplete(int no) { }
    public void GetMissionReward() { }
    public void setMissionLang() { }
    public void setupEnglish() { }
    public string RandomHint() => "";
    public void updateStatusText() { }
    public Routine makeSnow() { yield break; }
    public void GotoSchool() { }
    public void lunchTime() { }
    public void ClubTime() { }
    public void AfterSchool() { }
    public void NextDay() { }
    public void setVelinoAttack() { }
}
