namespace Corvane.Engine;

/// <summary>A host's way to the web.</summary>
public sealed class WebRequests(WebFetch fetch, GameTime time)
{
    /// <summary>Asks for a page. An address that is not http or https fails like a connection.</summary>
    public WebRequest Get(string url, float timeoutSeconds = 10)
    {
        var answer = TryParse(url) is { } address
            ? fetch(address, TimeSpan.FromSeconds(timeoutSeconds))
            : Task.FromResult<WebAnswer?>(null);
        return new WebRequest(answer, time, timeoutSeconds);
    }

    /// <summary>The address, if it is an http or https one.</summary>
    public static Uri? TryParse(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
