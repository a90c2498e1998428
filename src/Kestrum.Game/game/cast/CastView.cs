namespace Kestrum;

/// <summary>The characters of all filled slots up to a type code, in slot order. Walking it allocates nothing.</summary>
public struct CastView(int lastType)
{
    private int next;

    public Character Current { get; private set; } = null!;

    public readonly CastView GetEnumerator() => this;

    public bool MoveNext()
    {
        while (next < Main.chcc.Count)
        {
            Character? person = Main.chcc[next++];
            if (person == null || person.type > lastType) continue;
            Current = person;
            return true;
        }
        return false;
    }
}
