using System.Diagnostics.CodeAnalysis;

namespace Kestrum.Desktop;

/// <summary>A command line, read from left to right.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly Queue<string> waiting = new(words);
    private string option = "";

    public bool TryNext([NotNullWhen(true)] out string? word)
    {
        if (!waiting.TryDequeue(out word)) return false;
        option = word;
        return true;
    }

    /// <summary>The value that follows the option just read.</summary>
    public string Value() =>
        waiting.TryDequeue(out string? value) && value != "" ? value : throw StartException.BadOption($"Give {option} a value.");

    /// <summary>The value as <paramref name="parse"/> reads it, which answers null for one that it does not accept.</summary>
    public T Value<T>(string expected, Func<string, T?> parse) where T : struct
    {
        string text = Value();
        return parse(text) ?? throw StartException.BadOption($"{option} takes {expected}, not \"{text}\".");
    }
}
