namespace Corvane.Engine;

/// <summary>Something that cameras draw while it runs, if their mask holds its entity's layer.</summary>
public abstract class Visual : Component
{
    protected override void OnEnabled() => Host.Drawing.Visuals.Add(this);

    protected override void OnDisabled() => Host.Drawing.Visuals.Remove(this);
}
