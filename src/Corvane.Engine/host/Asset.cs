namespace Corvane.Engine;

/// <summary>A designer-made object that stands in no scene, such as a weapon or a game mode. Each host has its own.</summary>
public abstract class Asset : Hosted
{
    public new required GameHost Host
    {
        get => base.Host;
        init => base.Host = value;
    }
}
