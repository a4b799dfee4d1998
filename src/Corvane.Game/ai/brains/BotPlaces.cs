namespace Corvane;

/// <summary>Ways of picking somewhere to go.</summary>
public static class BotPlaces
{
    /// <summary>A point in a ball whose radius is itself drawn between two lengths.</summary>
    public static Vector3 Around(this GameRandom random, Vector3 centre, float from, float to) =>
        centre + random.InSphere * random.Between(from, to);

    /// <summary>Any of the mode's roaming points; null in a map without one.</summary>
    public static Entity? DrawRoamingPoint(this Qel_IngameMain main)
    {
        if (main.botNavPoints.Length > 0)
        {
            return main.Host.Random.Pick(main.botNavPoints);
        }

        main.Host.Log.WarnRarely("This map has no roaming point for bots in this mode.");
        return null;
    }
}
