namespace Corvane;

/// <summary>Tints one visual without touching the material that it shares with others.</summary>
public abstract class ColourSetter : MatchComponent
{
    public MeshVisual? rend;

    protected virtual string Property => MaterialProperty.Color;

    public void ChangeDecal(float r, float g, float b) => Apply(new Color(r, g, b));

    protected override void OnCreated()
    {
        if (rend is null)
        {
            Log.Warning("need configure render");
        }
    }

    protected void Apply(Color colour) => rend?.Properties().Set(Property, colour);
}
