namespace Corvane;

/// <summary>Remembers where the scrollbar of its entity stood. The stored value is 1 at the top.</summary>
public sealed class @scrollsave : Component
{
    private bool _isRestored;

    /// <summary>The scrollbar's position as it is stored.</summary>
    public float Value
    {
        get => 1 - Entity.Require<Scrollbar>().Value;
        private set => Entity.Require<Scrollbar>().Value = 1 - value;
    }

    public void SetValue(float value)
    {
        if (Entity.ActiveInScene)
        {
            Preferences.SetFloat(PreferenceKeys.ScrollValue, Value = value);
        }
    }

    /// <summary>Has the stored position restored once more.</summary>
    public void ResetBool() => _isRestored = false;

    protected override void OnFrame()
    {
        if (!_isRestored)
        {
            (_isRestored, Value) = (true, Preferences.GetFloat(PreferenceKeys.ScrollValue, 1));
        }
    }
}
