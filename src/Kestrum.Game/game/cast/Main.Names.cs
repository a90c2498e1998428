namespace Kestrum;

public sealed partial class Main
{
    /// <summary>Given names, in kana and in Latin letters, index for index.</summary>
    public static readonly string[] lnames = NamePools.Japanese(NamePools.Given), lnamesE = NamePools.Latin(NamePools.Given);

    /// <summary>Family names, in kanji and in Latin letters, index for index.</summary>
    public static readonly string[] fnames = NamePools.Japanese(NamePools.Family), fnamesE = NamePools.Latin(NamePools.Family);

    /// <summary>The names that have been drawn.</summary>
    public readonly HashSet<string> hensu = [];

    /// <summary>A slot's given name as it is shown.</summary>
    public string getLname(int no) => CastSheet.Boys.GetValueOrDefault(no)?.Name is var (kana, latin)
        ? Texts.Pair(kana, latin)
        : Texts.Pair(lnames[chcc[no]!.lname], lnamesE[chcc[no]!.lname]);

    /// <summary>A slot's family name as it is shown.</summary>
    public string getFname(int no) => Texts.Pair(fnames[chcc[no]!.fname], fnamesE[chcc[no]!.fname]);

    private void DrawNames(Character person)
    {
        person.lname = DrawUnusedName(English ? lnamesE : lnames);
        person.fname = DrawUnusedName(English ? fnamesE : fnames);
        person.character = (person.fname + 3 * person.lname) % 100;
    }

    /// <summary>Settles for a used name once the pool seems spent.</summary>
    private int DrawUnusedName(string[] pool)
    {
        int index, draws = 0;
        do index = Rng.Range(0, pool.Length);
        while (!hensu.Add(pool[index]) && ++draws < 10_000);
        return index;
    }
}
