namespace Corvane;

/// <summary>
/// Keeps a visual tinted. In the menus the tint follows <see cref="valueColorAnimal"/>; in a match it stays as created.
/// </summary>
public sealed class changeLightingBatch : ColourSetter
{
    public Color valueColorAnimal = Color.White;

    private Color _created;
    private Color _applied;

    protected override void OnCreated()
    {
        base.OnCreated();
        _created = valueColorAnimal;
    }

    protected override void OnFrame()
    {
        var wanted = InMatch ? _created : valueColorAnimal;
        if (wanted != _applied)
        {
            Apply(_applied = wanted);
        }
    }
}
