namespace Kestrum;

/// <summary>
/// What a publisher may set, in a file in the data folder. By default all is empty, and nothing is sent anywhere.
/// </summary>
public sealed class PublisherSettings
{
    public const string FileName = "publisher.json";

    private const int CipherLetters = 16;

    /// <summary>The host that tells which city the player is in.</summary>
    public string regionHost = "";

    /// <summary>The customer-service address, before and after its at sign.</summary>
    public string mailName = "", mailDomain = "";

    /// <summary>The cipher's key and initialisation vector, 16 letters and digits each.</summary>
    public string aesKey = "", aesIV = "";

    public static PublisherSettings Current { get; set; } = new();

    /// <summary>The lookup's address: over HTTPS, except to this machine itself. Null when there is none to ask.</summary>
    public Uri? RegionLookup =>
        Uri.TryCreate($"https://{regionHost}/getIp", UriKind.Absolute, out Uri? uri) && uri.PathAndQuery == "/getIp"
            ? uri.IsLoopback ? new Uri($"http://{regionHost}/getIp") : uri
            : null;

    public bool HasMailAddress => !string.IsNullOrEmpty(mailName) && !string.IsNullOrEmpty(mailDomain);

    /// <summary>What is wrong with settings that were read, with its consequence; null when they are sound.</summary>
    public string? Fault()
    {
        if (!string.IsNullOrEmpty(regionHost) && RegionLookup is null)
            return $"regionHost \"{regionHost}\" is not a host name, so nothing is sent.";
        if (string.IsNullOrEmpty(mailName) != string.IsNullOrEmpty(mailDomain))
            return "mailName and mailDomain are needed together, so no address is shown.";
        if (!IsCipherText(aesKey) || !IsCipherText(aesIV))
            return $"aesKey and aesIV must be {CipherLetters} letters and digits each, or the cipher cannot work.";
        return null;
    }

    /// <summary>The folder's settings; the defaults where it has none or they cannot be read.</summary>
    public static PublisherSettings Read(string? folder)
    {
        if (folder is null || Path.Combine(folder, FileName) is var path && !File.Exists(path)) return new PublisherSettings();
        try
        {
            if (Json.TryRead(File.ReadAllText(path), out PublisherSettings? settings))
            {
                if (settings.Fault() is { } fault) Log.Warning($"{path}: {fault}");
                return settings;
            }
            Log.Warning($"{path} is not a JSON object of texts, and is ignored: mend it or delete it.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read, and is ignored: {exception.Message}");
        }
        return new PublisherSettings();
    }

    private static bool IsCipherText(string? text) =>
        string.IsNullOrEmpty(text) || text.Length == CipherLetters && text.All(char.IsAsciiLetterOrDigit);
}
