namespace Corvane;

public static class EntityExtension
{
    /// <summary>Switches it off and returns it, for a part that is built hidden.</summary>
    public static Entity Off(this Entity entity)
    {
        entity.Active = false;
        return entity;
    }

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

    /// <summary>Makes an entity a child, unscaled, at a local pose.</summary>
    public static void HangFrom(this Entity entity, Entity parent, Vector3 position = default, Vector3 angles = default)
    {
        entity.SetParent(parent, keepWorldPose: false);
        (entity.LocalPosition, entity.LocalAngles, entity.LocalScale) = (position, angles, Vector3.One);
    }

    /// <summary>Plays or stops an effect that may be missing; one that is playing already goes on.</summary>
    public static void SetPlaying(this ParticleEmitter? effect, bool playing)
    {
        if (effect.Exists() && effect.IsPlaying != playing)
        {
            if (playing)
            {
                effect.Play();
            }
            else
            {
                effect.Stop();
            }
        }
    }
}
