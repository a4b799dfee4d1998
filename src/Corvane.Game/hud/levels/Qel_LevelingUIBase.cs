namespace Corvane;

/// <summary>Tells the local player of a level reached in a match, and of what it unlocks.</summary>
public abstract class Qel_LevelingUIBase : Component
{
    public abstract void LevelUp(int level, UnlockInformation[] unlocked);
}
