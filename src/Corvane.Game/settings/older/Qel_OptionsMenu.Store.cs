namespace Corvane;

/// <remarks>Ties a control to its key and its effect. What is saved is the control's value, unless a source is given.</remarks>
public sealed partial class Qel_OptionsMenu
{
    private Action? _loaders;
    private Action? _savers;
    private bool _loadDone;

    /// <summary>Only a control whose value really changes applies it.</summary>
    public void Load()
    {
        _loaders?.Invoke();
        _loadDone = true;
    }

    public void Save()
    {
        if (_loadDone)
        {
            _savers?.Invoke();
        }
    }

    private void Bind(Toggle control, string key, bool first, Action<bool> apply, Func<bool>? source = null)
    {
        control.Changed += apply + (_ => Save());
        _loaders += () => control.IsOn = Preferences.GetBool(key, first);
        _savers += () => Preferences.SetBool(key, source?.Invoke() ?? control.IsOn);
    }

    private void Bind(Dropdown control, string key, int first, Action<int> apply, Func<int>? source = null)
    {
        control.Changed += apply + (_ => Save());
        _loaders += () => control.Value = Preferences.GetInt(key, first);
        _savers += () => Preferences.SetInt(key, source?.Invoke() ?? control.Value);
    }

    private void Bind(Slider control, string key, float first, Action<float> apply, Func<float>? source = null)
    {
        control.Changed += apply + (_ => Save());
        _loaders += () => control.Value = Preferences.GetFloat(key, first);
        _savers += () => Preferences.SetFloat(key, source?.Invoke() ?? control.Value);
    }
}
