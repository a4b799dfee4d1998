namespace Corvane;

/// <summary>Something that an option does to an animal. There is no player in the loadout's preview.</summary>
public abstract class Qel_PlayerModelCustomizationBehaviour : Component
{
    public abstract void Selected(Qel_PlayerBehaviour? pb, Qel_ThirdPersonPlayerModel pm);

    public virtual void Unselected(Qel_PlayerBehaviour? pb, Qel_ThirdPersonPlayerModel pm) { }
}
