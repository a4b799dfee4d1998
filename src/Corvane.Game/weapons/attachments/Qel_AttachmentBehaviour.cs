namespace Corvane.Weapons;

/// <summary>One thing that an attachment does. There is no player for a dropped weapon, nor in the loadout's preview.</summary>
public abstract class Qel_AttachmentBehaviour : Component
{
    /// <summary>On a first-person behaviour that requires syncing: its twin on the third-person model.</summary>
    public Qel_AttachmentBehaviour? thirdPersonEquivalent;

    public virtual bool RequiresSyncing() => false;

    /// <summary>Every frame on the first-person model, while the player can act.</summary>
    public virtual void Interaction(Qel_PlayerBehaviour pb) { }

    public virtual void SyncFromFirstPerson(bool isOn) { }

    public virtual void Selected(Qel_PlayerBehaviour? pb, AttachmentUseCase use) { }

    public virtual void Unselected(Qel_PlayerBehaviour? pb, AttachmentUseCase use) { }

    public virtual void SetVisibility(bool visible) { }
}
