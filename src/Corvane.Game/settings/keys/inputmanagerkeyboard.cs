namespace Corvane;

/// <summary>Shows the key of each action, and takes the next key held as the new one.</summary>
public sealed class @inputmanagerkeyboard : Component
{
    private const float WindowSeconds = 10;

    /// <summary>Long enough to let go of the click that opened the window.</summary>
    private const float ArmingSeconds = 0.1f;

    public required Dictionary<KeyBinding, Label> labels;

    /// <summary>The prompt shown while a key is awaited.</summary>
    public required Entity KeyObj;

    public required Label countDown;

    private readonly HashSet<KeyBinding> _armed = [];
    private float _timeTochange;
    private float _delaytoInit = Timers.Never;

    /// <summary>Other actions that are waiting stay so, and get the same key.</summary>
    public void SetChangeKey(KeyBinding action)
    {
        (_timeTochange, _delaytoInit) = (WindowSeconds, Time.Now + ArmingSeconds);
        _armed.Add(action);
    }

    protected override void OnEnabled() => ShowKeys();

    protected override void OnDisabled() => _timeTochange = 0;

    protected override void OnFrame()
    {
        if (Time.Now <= _delaytoInit)
        {
            return;
        }

        KeyObj.Active = _timeTochange > 0;
        if (!KeyObj.Active)
        {
            _armed.Clear();
            return;
        }

        _timeTochange -= Time.Delta;
        countDown.Text = $"{(int)_timeTochange}";
        if (Input.AnyKeyHeld)
        {
            Bind(Keys.All.Last(Input.IsHeld));
        }
    }

    private void Bind(Key key)
    {
        foreach (var action in _armed)
        {
            action.Store(Preferences, key);
        }

        _timeTochange = -1;
        ShowKeys();
    }

    private void ShowKeys()
    {
        foreach (var (action, label) in labels)
        {
            label.Text = Preferences.GetString(action.PreferenceKey, $"{action.Default}");
        }
    }
}
