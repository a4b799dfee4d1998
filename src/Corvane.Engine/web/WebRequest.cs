namespace Corvane.Engine;

/// <summary>What a web server said, whatever the status.</summary>
public sealed record WebAnswer(int Status, string Text)
{
    public bool IsSuccess => Status is >= 200 and < 300;
}

/// <summary>Gets a page; the result is null when no server answered in time.</summary>
public delegate Task<WebAnswer?> WebFetch(Uri url, TimeSpan timeout);

/// <summary>A page on its way. Poll <see cref="IsDone"/> once a frame.</summary>
public sealed class WebRequest
{
    private readonly Task<WebAnswer?> _fetch;
    private readonly GameTime _time;
    private readonly double _deadline;
    private bool _done;
    private WebAnswer? _answer;

    internal WebRequest(Task<WebAnswer?> fetch, GameTime time, float timeoutSeconds)
    {
        _fetch = fetch;
        _time = time;
        _deadline = time.ExactReal + timeoutSeconds;
    }

    public bool IsDone
    {
        get
        {
            if (!_done && (_fetch.IsCompleted || _time.ExactReal >= _deadline))
            {
                _done = true;
                _answer = _fetch.IsCompletedSuccessfully ? _fetch.Result : null;
            }

            return _done;
        }
    }

    /// <summary>Null until done, and after a connection error or a time-out.</summary>
    public WebAnswer? Answer => IsDone ? _answer : null;

    public bool ConnectionFailed => IsDone && _answer is null;
}
