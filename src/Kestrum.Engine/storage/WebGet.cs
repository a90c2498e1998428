namespace Kestrum.Engine;

/// <summary>
/// An HTTP GET that runs beside the frames. A routine polls <see cref="IsDone"/>. Only the address's own host is asked: no
/// proxy stands between, and a redirect counts as no answer.
/// </summary>
public sealed class WebGet
{
    private readonly Task<string?> reply;

    public WebGet(string url, float timeoutSeconds = 10, int maxBytes = 64 * 1024) =>
        reply = Task.Run(() => Fetch(url, timeoutSeconds, maxBytes));

    public bool IsDone => reply.IsCompleted;

    /// <summary>The body; null until it is there, and for good when the request failed, was too slow or the body too large.</summary>
    public string? Text => reply.IsCompletedSuccessfully ? reply.Result : null;

    /// <summary>Why there is no text, once the request is done.</summary>
    public string? Failure => reply.IsCanceled ? "no reply in time" : reply.Exception?.InnerException?.Message;

    private static async Task<string?> Fetch(string url, float timeoutSeconds, int maxBytes)
    {
        using var handler = new HttpClientHandler { AllowAutoRedirect = false, UseProxy = false };
        using var client = new HttpClient(handler)
        {
            Timeout = TimeSpan.FromSeconds(timeoutSeconds),
            MaxResponseContentBufferSize = maxBytes,
        };
        return await client.GetStringAsync(url);
    }
}
