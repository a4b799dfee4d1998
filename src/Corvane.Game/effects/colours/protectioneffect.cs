namespace Corvane;

/// <summary>
/// Counts itself while it shows, so that the controller pulses the spawn-protection shine only when somebody wears it.
/// </summary>
public sealed class protectioneffect : MatchComponent
{
    protected override void OnEnabled() => Count(1);

    protected override void OnDisabled() => Count(-1);

    private void Count(int change)
    {
        if (InMatch)
        {
            main.protectionactive += change;
        }
    }
}
