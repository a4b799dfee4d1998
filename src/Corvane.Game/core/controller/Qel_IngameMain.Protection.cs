namespace Corvane;

/// <remarks>The pulse of the shine that spawn-protected players wear.</remarks>
public sealed partial class Qel_IngameMain
{
    public Material? protectionEffectmat;

    /// <summary>How many protection effects are showing.</summary>
    public int protectionactive;

    // The rim power swings between these two, by so much a second.
    public float effectmin = 1;
    public float effectmax = 4;
    public float velocity = 6;

    private float _shininess;
    private bool _shineFalls;

    private void PulseProtection()
    {
        protectionactive = Math.Max(0, protectionactive);
        if (protectionactive == 0 || protectionEffectmat is null)
        {
            return;
        }

        if (!_shineFalls)
        {
            _shininess += velocity * Time.Delta;
            _shineFalls = _shininess >= effectmax;
        }

        if (_shineFalls)
        {
            _shininess -= velocity * Time.Delta;
            _shineFalls = _shininess > effectmin;
        }

        Host.Drawing.PropertiesOf(protectionEffectmat).Set(MaterialProperty.RimPower, _shininess);
    }
}
