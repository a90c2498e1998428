namespace Kestrum.Playtest;

/// <summary>A command's arguments, read from left to right. One that is missing or malformed fails the command.</summary>
public sealed class Words(IEnumerable<string> words, string usage)
{
    private readonly Queue<string> waiting = new(words);

    /// <summary>How many are still unread.</summary>
    public int Count => waiting.Count;

    public string Text() => waiting.TryDequeue(out string? word) ? word : throw Misuse();

    /// <summary>All that are left, joined by spaces.</summary>
    public string Rest()
    {
        string rest = Count > 0 ? string.Join(' ', waiting) : throw Misuse();
        waiting.Clear();
        return rest;
    }

    public float Number() => float.TryParse(Text(), out float number) && float.IsFinite(number) ? number : throw Misuse();

    public float Seconds() => Number() is >= 0 and var seconds ? seconds : throw Misuse();

    public int Whole() => int.TryParse(Text(), out int number) ? number : throw Misuse();

    public Vector3 Position() => new(Number(), Number(), Number());

    /// <summary>The object at the path, shown or hidden, or the one that an expression leads to.</summary>
    public Node Node()
    {
        string path = Text();
        if (Lookup.Node(path) is { } node) return node;
        return path.StartsWith(nameof(Main) + ".")
            ? (Node)Values.Read(path, typeof(Node))!
            : throw new CommandException($"there is no {path}");
    }

    public CommandException Misuse() => new($"usage: {usage}");
}
