/*
 * Hands out pooled effect entities, with a separate ring for each kind of effect. OnCreated fills
 * every ring from its own template, and each getter then passes the wanted position and rotation
 * to the matching ring, so the getters rely on OnCreated having run. They override the pool's base
 * class, which lets callers such as getPoolEffect work without knowing this type. GetByeByeEffect
 * alone does more than take from a ring: it also plays a sound, held back by a counter kept in
 * main.
 */
namespace Corvane.Optimization;

public sealed partial class Qel_ObjectPoolingDefault
{
    /// <summary>
    /// Written to main.timeByeBye when the sound plays. The sound can play again only after that
    /// counter has been brought back to 0 or below, which the getter itself does not do.
    /// </summary>
    private const int SplashSoundFrames = 10;

    /// <summary>
    /// Each template feeds exactly one ring, and does so in OnCreated, so it has to be assigned
    /// before then; a later assignment is not passed on to the ring.
    /// </summary>
    public required Template templatetrail;
    public required Template concreteImpact;
    public required Template dirtImpact;
    public required Template waterImpact;
    public required Template gravelImpact;
    public required Template metalImpact;
    public required Template glassImpact;
    public required Template woodImpact;
    public required Template bloodImpact;
    public required Template bloodSimpleImpact;
    public required Template firecorpseObj;
    public required Template splatexplosionObj;
    public required Template bodyonfloorObj;
    public required Template smokesheetObj;
    public required Template smokeMagicObj;
    public required Template smokeEffectObj;
    public required Template electricEffectObj;
    public required Template sparksEffectObj;
    public required Template byebyeObj;
    public required Template pumObj;

    /// <summary>
    /// The number is set per kind, from 5 for splat explosions to 100 for trails. Fill receives
    /// only the scene and the template, so this is the place to change it.
    /// </summary>
    private readonly EffectRing _trails = new(100);
    private readonly EffectRing _concrete = new(20);
    private readonly EffectRing _dirt = new(20);
    private readonly EffectRing _water = new(20);
    private readonly EffectRing _gravel = new(20);
    private readonly EffectRing _metal = new(20);
    private readonly EffectRing _glass = new(20);
    private readonly EffectRing _wood = new(20);
    /// <summary>
    /// The two kinds of blood have separate rings as well as separate templates, so heavy use of
    /// one takes nothing from the other.
    /// </summary>
    private readonly EffectRing _blood = new(20);
    private readonly EffectRing _bloodSimple = new(20);
    private readonly EffectRing _firecorpse = new(30);
    private readonly EffectRing _splatexplosion = new(5);
    private readonly EffectRing _bodyonfloor = new(40);
    private readonly EffectRing _smokesheet = new(40);
    private readonly EffectRing _smokeMagic = new(40);
    private readonly EffectRing _smokeEffect = new(40);
    private readonly EffectRing _electricEffect = new(40);
    private readonly EffectRing _sparksEffect = new(40);
    private readonly EffectRing _byebye = new(40);
    private readonly EffectRing _pum = new(40);

    /// <summary>
    /// Like the other one-line getters, this does not check that its ring has been filled.
    /// </summary>
    public override Entity GetTrail(Vector3 position, Quaternion rotation) => _trails.Take(position, rotation);

    public override Entity GetConcreteImpact(Vector3 position, Quaternion rotation) => _concrete.Take(position, rotation);

    public override Entity GetDirtImpact(Vector3 position, Quaternion rotation) => _dirt.Take(position, rotation);

    public override Entity GetWaterImpact(Vector3 position, Quaternion rotation) => _water.Take(position, rotation);

    public override Entity GetGravelImpact(Vector3 position, Quaternion rotation) => _gravel.Take(position, rotation);

    public override Entity GetMetalImpact(Vector3 position, Quaternion rotation) => _metal.Take(position, rotation);

    public override Entity GetGlassImpact(Vector3 position, Quaternion rotation) => _glass.Take(position, rotation);

    public override Entity GetWoodImpact(Vector3 position, Quaternion rotation) => _wood.Take(position, rotation);

    public override Entity GetBloodImpact(Vector3 position, Quaternion rotation) => _blood.Take(position, rotation);

    public override Entity GetBloodSimpleImpact(Vector3 position, Quaternion rotation) => _bloodSimple.Take(position, rotation);

    public override Entity GetFireCorpse(Vector3 position, Quaternion rotation) => _firecorpse.Take(position, rotation);

    public override Entity GetSplatExplosion(Vector3 position, Quaternion rotation) => _splatexplosion.Take(position, rotation);

    public override Entity GetBodyOnFloor(Vector3 position, Quaternion rotation) => _bodyonfloor.Take(position, rotation);

    public override Entity GetSmokeSheet(Vector3 position, Quaternion rotation) => _smokesheet.Take(position, rotation);

    public override Entity GetSmokeMagic(Vector3 position, Quaternion rotation) => _smokeMagic.Take(position, rotation);

    public override Entity GetSmokeEffect(Vector3 position, Quaternion rotation) => _smokeEffect.Take(position, rotation);

    public override Entity GetElectricEffect(Vector3 position, Quaternion rotation) => _electricEffect.Take(position, rotation);

    public override Entity GetSparksEffect(Vector3 position, Quaternion rotation) => _sparksEffect.Take(position, rotation);

    public override Entity GetPumEffect(Vector3 position, Quaternion rotation) => _pum.Take(position, rotation);

    /// <summary>
    /// The effect is returned on every call; only the sound is limited.
    /// </summary>
    public override Entity GetByeByeEffect(Vector3 position, Quaternion rotation)
    {
        // With the counter at 0, the first call sets it to 10 and plays the sound. A second call
        // in the same frame finds 10 and only returns an effect, so a burst of them sounds once.
        if (main.timeByeBye <= 0)
        {
            main.timeByeBye = SplashSoundFrames;
            // With playersound false, the sound manager plays this only in a match and within
            // earshot. The counter has been set by then, so a splash too far away to hear still
            // holds back the next one.
            Host.Sounds.RandomSoundEffect(main.byebyeeffectsound, position, playersound: false);
        }

        return _byebye.Take(position, rotation);
    }

    /// <summary>
    /// A new kind of effect needs four things that must agree: a template, a ring, a Fill line here
    /// and a getter. The order of the lines does not matter, since no ring depends on another.
    /// </summary>
    protected override void OnCreated()
    {
        _trails.Fill(Scene, templatetrail);
        _concrete.Fill(Scene, concreteImpact);
        _dirt.Fill(Scene, dirtImpact);
        _water.Fill(Scene, waterImpact);
        _gravel.Fill(Scene, gravelImpact);
        _metal.Fill(Scene, metalImpact);
        _glass.Fill(Scene, glassImpact);
        _wood.Fill(Scene, woodImpact);
        _blood.Fill(Scene, bloodImpact);
        _bloodSimple.Fill(Scene, bloodSimpleImpact);
        _firecorpse.Fill(Scene, firecorpseObj);
        _splatexplosion.Fill(Scene, splatexplosionObj);
        _bodyonfloor.Fill(Scene, bodyonfloorObj);
        _smokesheet.Fill(Scene, smokesheetObj);
        _smokeMagic.Fill(Scene, smokeMagicObj);
        _smokeEffect.Fill(Scene, smokeEffectObj);
        _electricEffect.Fill(Scene, electricEffectObj);
        _sparksEffect.Fill(Scene, sparksEffectObj);
        _byebye.Fill(Scene, byebyeObj);
        _pum.Fill(Scene, pumObj);
    }
}
