using System.Text;

namespace Kestrum.Playtest;

/// <summary>Splits a script's line into words as a shell would.</summary>
public static class ScriptLine
{
    /// <summary>
    /// Quotes group, a backslash takes the next character as it is, and a word that starts with # ends the line.
    /// </summary>
    public static List<string> Split(string line)
    {
        List<string> words = [];
        StringBuilder? word = null;
        char quote = default;
        for (int i = 0; i < line.Length; i++)
        {
            char c = line[i];
            if (quote == default && char.IsWhiteSpace(c))
            {
                EndWord();
                continue;
            }

            if (word is null && c == '#')
            {
                break;
            }

            word ??= new StringBuilder();
            if (c == '\\' && i + 1 < line.Length && (quote == default || quote == '"' && line[i + 1] is '"' or '\\'))
            {
                word.Append(line[++i]);
            }
            else if (c is '"' or '\'' && (quote == default || c == quote))
            {
                quote = quote == default ? c : default;
            }
            else
            {
                word.Append(c);
            }
        }

        EndWord();
        return quote == default ? words : throw new CommandException($"the quote {quote} is not closed");

        void EndWord()
        {
            if (word is not null)
            {
                words.Add(word.ToString());
                word = null;
            }
        }
    }
}
