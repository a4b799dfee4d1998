namespace Corvane.Engine;

/// <summary>Something that cameras draw while it runs, if their mask holds its entity's layer.</summary>
public abstract class Visual : Component
{
    /// <summary>The layer on which the drawing counts it while it runs.</summary>
    private int _countedLayer;

    protected override void OnEnabled()
    {
        _countedLayer = Entity.Layer;
        Host.Drawing.Count(_countedLayer, 1);
        Entity.LayerChanged += NoteLayerChanged;
        Join();
    }

    protected override void OnDisabled()
    {
        Entity.LayerChanged -= NoteLayerChanged;
        Host.Drawing.Count(_countedLayer, -1);
        Leave();
    }

    /// <summary>Lists it where the renderer looks for it.</summary>
    protected virtual void Join() => Host.Drawing.Visuals.Add(this);

    protected virtual void Leave() => Host.Drawing.Visuals.Remove(this);

    private void NoteLayerChanged()
    {
        Host.Drawing.Count(_countedLayer, -1);
        _countedLayer = Entity.Layer;
        Host.Drawing.Count(_countedLayer, 1);
    }
}
