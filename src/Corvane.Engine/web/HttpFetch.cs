namespace Corvane.Engine;

/// <summary>The real <see cref="WebFetch"/>.</summary>
public static class HttpFetch
{
    private const int LargestPageBytes = 4 << 20;

    /// <summary>Setting up a client takes a noticeable time, so all of it happens off the caller's thread.</summary>
    public static Task<WebAnswer?> Get(Uri url, TimeSpan timeout) => Task.Run(async () =>
    {
        try
        {
            using var handler = new SocketsHttpHandler { UseProxy = !url.IsLoopback };
            using var client = new HttpClient(handler) { Timeout = timeout, MaxResponseContentBufferSize = LargestPageBytes };
            using var response = await client.GetAsync(url);
            return new WebAnswer((int)response.StatusCode, await response.Content.ReadAsStringAsync());
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            return null;
        }
    });
}
