/*
 * Works out the text for a character's two name parts and its class-and-role label. Both name
 * getters first ask NameInPlaceOfOwn, and go on to the boy player's fixed name or the main tables
 * only when it returns null. The label is separate: HideStatusLabel binds it for the player, and
 * UpdateStatusName must run again after a change of mask or type, as nothing here watches for one.
 */
namespace Kestrum;

// What a character is called.
public sealed partial class Character
{
    /// <summary>A label of class and role that is kept current but not drawn; only the player's is bound.</summary>
    public TextMesh? StatusText, StatusTextOutline;

    /// <summary>The player wears the animal mask, and nobody knows who it is.</summary>
    public bool IsMasked => IsPlayer && holdItem2 != null && holdItem2.Name == ItemNames.AnimalMask;

    private static string Unknown => Texts.Pair("不明", "Unknown");

    /// <summary>
    /// The mask is tested before the type, so it hides class and role too. Pupils are numbered from
    /// one: slot 0 reads #1.
    /// </summary>
    private string StatusLabel => IsMasked ? Unknown : type switch
    {
        CharacterType.Student => Phrase.Pair($"({getMyClassNo(no)}組#{no + 1})", $"\n(Class{getMyClassNo(no)} #{no + 1})"),
        CharacterType.Teacher => Phrase.Pair($"({getMyClassNo(no)}組担任)", $"\n(Class{getMyClassNo(no)} teacher)"),
        CharacterType.Clerk => Texts.Pair("(事務)", "\n(Clerk)"),
        CharacterType.Principal => Texts.Pair("(校長)", "\n(Principal)"),
        CharacterType.Nurse => Texts.Pair("(養護)", "\n(Nurse)"),
        CharacterType.ArmedGirl => "Velino",
        CharacterType.Maid => "Temira",
        CharacterType.Zombie => Texts.Pair("ゾンビ", "Zombie"),
        _ when CharacterType.IsZombified(type) => Texts.Pair("(ゾンビ)", "\n(Zombie)"),
        _ => Texts.Pair("(モブ)", "\n(crowd)"),
    };

    public static void UpdateStatusName(int no) => InSlot(no)?.UpdateStatusName();

    public void UpdateStatusName()
    {
        if (StatusText != null) StatusText.Text = StatusLabel;
        if (StatusTextOutline != null) StatusTextOutline.Text = StatusLabel;
    }

    /// <summary>The family name shown for a slot.</summary>
    public string getFname(int no) => NameInPlaceOfOwn(no) ?? (IsBoyPlayer(no) ? Texts.Pair("春日", "Kasuga") : main.getFname(no));

    /// <summary>The given name shown for a slot.</summary>
    public string getLname(int no) => NameInPlaceOfOwn(no) ?? (IsBoyPlayer(no) ? Texts.Pair("ゆうと", "Yuto") : no switch
    {
        34 => Texts.Pair("けんじ", "Kenji"),
        36 => Texts.Pair("はると", "Haruto"),
        40 => Texts.Pair("りょう", "Ryo"),
        _ => main.getLname(no),
    });

    private static bool IsBoyPlayer(int no) => no == Slots.Player && ThePlayer.IsMale;

    /// <summary>
    /// Null means that the slot keeps its own name; an empty slot gives the empty text, which stops
    /// the fallback. A replacement stands for family and given name alike, so a caller that joins
    /// both gets it twice.
    /// </summary>
    private string? NameInPlaceOfOwn(int no)
    {
        if (InSlot(no) is not { } named) return "";
        if (named.IsMasked) return Unknown;
        if (no == ThePlayer.lover && main.env1.loverName.Length > 0) return ShownName.Of(main.env1.loverName);
        return named.IsPlayer && main.env1.userName.Length > 0 ? ShownName.Of(main.env1.userName) : null;
    }

    /// <summary>
    /// Binding comes before the update, so that the player's label has its text from the start; for
    /// others the fields stay as they were.
    /// </summary>
    private void HideStatusLabel()
    {
        Node? label = MyHelper.FindChild(Node, Overhead.Label), outline = MyHelper.FindChild(Node, Overhead.LabelOutline);
        if (IsPlayer) (StatusText, StatusTextOutline) = (label.OrNull()?.Get<TextMesh>(), outline.OrNull()?.Get<TextMesh>());
        UpdateStatusName();
        Switch(label, false);
        Switch(outline, false);
    }
}
