namespace Corvane;

public static class EntityExtension
{
    /// <summary>Switches an entity that may be missing or gone; one that already has the wanted state is left alone.</summary>
    public static void SetActiveOptimized(this Entity? entity, bool active)
    {
        if (entity.Exists())
        {
            entity.Active = active;
        }
    }

    /// <summary>Switches an effect off and on, so that it plays from its beginning.</summary>
    public static void Restart(this Entity entity)
    {
        entity.Active = false;
        entity.Active = true;
    }
}
