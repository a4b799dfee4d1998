namespace Corvane;

/// <summary>Makes a flying piece of gore stain the first surface it hits.</summary>
public sealed class splatonfloor : MatchComponent
{
    /// <summary>Contacts right after the launch leave nothing.</summary>
    private const float UnarmedFrames = 5;
    private const float FitRadius = 0.5f;
    private const float FitDepth = 0.1f;

    /// <summary>What a stain may lie on.</summary>
    public required LayerMask checklayer;

    /// <summary>The piece leaves three stains instead of one.</summary>
    public bool headbounce;

    /// <summary>Gives the colour; without it, <see cref="valueblood"/> does if <see cref="selfvalueblood"/> is set.</summary>
    public splatbloodeffect? splatcolourscript;
    public bool selfvalueblood;
    public Vector3 valueblood;

    /// <summary>A trail that ends with the first stain.</summary>
    public ParticleEmitter? particle1;

    /// <summary>Counts stains up to 1, where they end.</summary>
    private int collisons = 1;
    private float timetocollision;

    protected override void OnCreated()
    {
        if (checklayer == LayerMask.None)
        {
            Log.Error("errorLayer");
        }
    }

    protected override void OnEnabled() =>
        (timetocollision, collisons) = (Time.Now + UnarmedFrames * Time.SmoothDelta, headbounce ? -2 : 0);

    protected override void OnContactBegan(Contact contact)
    {
        if (collisons <= 0 && Time.Now > timetocollision && InMatch && Scene.Find<SpawnObjects>() is { } hub)
        {
            collisons++;
            Stain(hub, contact.Point, contact.Normal);
            particle1?.Stop();
        }
    }

    private void Stain(SpawnObjects hub, Vector3 point, Vector3 normal)
    {
        // Successive stains lie a little above each other, so that they do not flicker.
        var lift = hub.numbersplat / 200f + 0.01f;
        var decal = main.objectPooling.GetBodyOnFloor(point + normal * lift, Quaternion.Between(Vector3.Up, normal));
        var body = decal.Children[0];
        Paint(body.Children[0], decal.Children[1]);
        hub.SetNumberSplatandSound(point);
        body.LocalScale = new Vector3(Random.Between(50, 75f));
        body.LocalAngles = body.LocalAngles with { Y = Random.Between(0, 360f) };
        decal.Restart();
        body.Children[0].Require<MeshVisual>().Enabled = LiesFlat(decal);
    }

    private void Paint(params ReadOnlySpan<Entity> parts)
    {
        if ((splatcolourscript?.valueblood ?? (selfvalueblood ? valueblood : null)) is not { } colour)
        {
            Log.Error("need configure splatcolourscript for blood colour");
            return;
        }

        foreach (var part in parts)
        {
            part.Require<DecalBatch>().ChangeDecal(colour.X, colour.Y, colour.Z);
        }
    }

    /// <summary>False for a stain that would hang over an edge.</summary>
    private bool LiesFlat(Entity decal)
    {
        foreach (var side in (ReadOnlySpan<Vector3>)[decal.Forward, -decal.Forward, decal.Right, -decal.Right])
        {
            var rim = decal.Position + side * FitRadius;
            if (!Physics.CastLine(rim, rim - decal.Up * FitDepth, checklayer))
            {
                return false;
            }
        }

        return true;
    }
}
