/*
 * Checks which web requests count as connection errors, using a fake fetch: the host silent gets a
 * task that never completes, and other hosts get a 404 with a body.
 */
namespace Corvane.Engine.Tests;

public sealed class WebRequestTests
{
    [Fact]
    public void An_error_page_is_an_answer_while_silence_and_a_foreign_scheme_are_connection_errors()
    {
        using var game = new TestHost(adjust: options => options with
        {
            Fetch = (url, _) => url.Host == "silent"
                ? new TaskCompletionSource<WebAnswer?>().Task
                : Task.FromResult<WebAnswer?>(new WebAnswer(404, "missing")),
        });

        var silent = game.Host.Web.Get("http://silent/", timeoutSeconds: 2);
        game.Run(1.9);
        // Only the timeout can end this request: 1.9 seconds fall short of 2, and 0.2 more pass
        // it.
        Assert.False(silent.IsDone);
        game.Run(0.2);

        Assert.True(silent.ConnectionFailed);
        Assert.Equal(404, game.Host.Web.Get("http://there/").Answer?.Status);
        Assert.True(game.Host.Web.Get("file:///secret").ConnectionFailed);
    }
}
