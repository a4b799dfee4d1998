namespace Corvane;

/// <summary>The zombie hub, one in each map with zombies: keeps their number up, and holds what they share.</summary>
public sealed partial class SpawnObjects : NetworkMatchComponent, IStreamed
{
    private const int CorpsesKept = 20;

    /// <summary>The span of a gunner's pause, in tenths of a second.</summary>
    private const int ShortestDelay = 10;
    private const int LongestDelay = 20;

    public required Template objectToSpawn;
    public int maxzombies;

    /// <summary>The zombies on this machine; they count themselves.</summary>
    public int currentzombies;

    /// <summary>The height below which a zombie dies at once.</summary>
    public float limitFallMap = -20;
    public bool horde;

    private readonly Entity?[] deadbodiespool = new Entity?[CorpsesKept];
    private int bodiesnumber;
    private int shotdelay;

    /// <summary>Tenths of a second until a gunner's next shot; each call differs, so that gunners do not fire together.</summary>
    public int GetDelayshot() => shotdelay = shotdelay is < ShortestDelay or >= LongestDelay ? ShortestDelay : shotdelay + 1;

    /// <summary>Keeps a corpse, in place of the oldest one.</summary>
    public void SetBodiesNumber(Entity bodie)
    {
        bodiesnumber = (bodiesnumber + 1) % CorpsesKept;
        deadbodiespool[bodiesnumber]?.Remove();
        deadbodiespool[bodiesnumber] = bodie;
    }

    public void OnSerializeView(ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting)
        {
            stream.Write(horde ? bool.TrueString : bool.FalseString);
        }
        else
        {
            horde = stream.ReadText().Split('\n')[0] == bool.TrueString;
        }
    }

    protected override void OnFrame()
    {
        if (Network.IsMaster && currentzombies < maxzombies && !main.IsRoundOver)
        {
            var scatter = new Vector3(Random.Between(-1, 1f), 0, Random.Between(-1, 1f));
            Network.CreateForRoom(objectToSpawn, Entity.Position + scatter, Entity.Rotation);
        }

        FadeBurningSound();
    }
}
