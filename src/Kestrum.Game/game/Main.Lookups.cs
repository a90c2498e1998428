namespace Kestrum;

// Searches by name, for set-up work rather than for every frame, and small conversions.
public sealed partial class Main
{
    private const string CodeCharacters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    // The manager's own, older item tables: they lack the later items, and count the bag as food 14, the number under which
    // the cast stow it. Only getItemNo reads them.
    public readonly string[] foods = [.. Names(ItemCatalog.Foods[..ItemNo.SchoolBag]), ItemNames.Bag];
    public readonly string[] weapons = Names(ItemCatalog.Weapons[..(ItemNo.MachinePistol - ItemNo.Sword)]);
    public readonly string[] items = Names(ItemCatalog.Others[..(ItemNo.Ski - ItemNo.VaultingHorse)]);

    /// <summary>
    /// The root or its first active descendant, depth first, whose name contains the text. Warns when there is none.
    /// </summary>
    public static Node? FindDeep(Node root, string name) => FindOrWarn(root, name, exact: false);

    /// <summary>As <see cref="FindDeep"/>, for the whole name.</summary>
    public static Node? FindDeep2(Node root, string name) => FindOrWarn(root, name, exact: true);

    /// <summary>The search behind <see cref="FindDeep"/>, without its warning: for a part that may well be absent.</summary>
    public static Node? FindActive(Node root, string name, bool exact = false)
    {
        if (exact ? root.Name == name : root.Name.Contains(name, StringComparison.Ordinal)) return root.OrNull();
        Node? found = null;
        for (int i = 0; found == null && i < root.Children.Count; i++)
            if (root.Children[i].Active) found = FindActive(root.Children[i], name, exact);
        return found;
    }

    /// <summary>
    /// An item's number in the manager's older tables, for scene scripts that know items by them. The game itself asks
    /// <see cref="ItemNo.Of"/>, which knows every item.
    /// </summary>
    public int getItemNo(string name)
    {
        if (Array.IndexOf(foods, name) is var food and >= 0) return food;
        if (Array.IndexOf(weapons, name) is var weapon and >= 0) return ItemNo.Sword + weapon;
        return Array.IndexOf(items, name) is var other and >= 0 ? ItemNo.VaultingHorse + other : ItemNo.None;
    }

    /// <summary>Two random letters or digits, for scene content; nothing in this game calls it.</summary>
    public static string getUniqueStr() => RandomCode(2);

    /// <summary>The English ordinal: 1st, 12th, 23rd. Every number gets its real one, since "21th" reads as a slip.</summary>
    public static string numberName(int num) => num + (num % 100 is >= 11 and <= 13 ? 0 : num % 10) switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };

    private static string[] Names(IEnumerable<ItemRecord> items) => [.. items.Select(item => item.Name)];

    private static string RandomCode(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => CodeCharacters[Rng.Range(0, CodeCharacters.Length)]));

    private static Node? FindOrWarn(Node root, string name, bool exact)
    {
        Node? found = FindActive(root, name, exact);
        if (found == null) Log.Warning("finddeep:Notfound name=" + name);
        return found;
    }
}
