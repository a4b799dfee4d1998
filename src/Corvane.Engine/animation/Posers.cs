namespace Corvane.Engine;

/// <summary>The running posers of one host.</summary>
internal sealed class Posers
{
    private readonly List<Poser> _running = [];
    private readonly List<Poser> _due = [];

    public void Add(Poser poser) => _running.Add(poser);

    public void Remove(Poser poser) => _running.Remove(poser);

    public void Step(float seconds)
    {
        // Hand placement runs rules, which may switch posers on and off.
        _due.AddRange(_running);
        foreach (var poser in _due)
        {
            try
            {
                if (poser.IsRunning)
                {
                    poser.Step(seconds);
                }
            }
            catch (Exception exception)
            {
                poser.Host.Log.Failure(poser, exception);
            }
        }

        _due.Clear();
    }
}
