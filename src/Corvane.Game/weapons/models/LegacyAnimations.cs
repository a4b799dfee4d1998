/*
 * Maps the states of a first-person model to the names of the clips to play. A model hands out its
 * set through its Clips property, and the caller passes whether the weapon is empty. The base
 * methods ignore that flag, while the firearm's set overrides them to choose between two names.
 * The names are public fields, so a model can replace the defaults.
 */
namespace Corvane.Weapons;

/// <summary>The names of a first-person model's clips, for a model that has a clip player and no animation machine.</summary>
public abstract class LegacyAnimations
{
    public string idle = "Idle";
    public string run = "Run";
    public string draw = "Draw";
    public string putaway = "Putaway";
    public float idleAnimationSpeed = 1;

    public virtual string Idle(bool isEmpty) => idle;

    public virtual string Run(bool isEmpty) => run;

    public virtual string Draw(bool isEmpty) => draw;

    public virtual string Putaway(bool isEmpty) => putaway;
}

public sealed class Qel_MeleeRendererLegacyAnimations : LegacyAnimations;

/// <remarks>The quick pair is named for models that have those clips; a throw plays the others.</remarks>
public sealed class Qel_GrenadeRendererLegacyAnimations : LegacyAnimations
{
    public string pullPin = "PullPin";
    public string throwNade = "Throw";
    public string quickPullPin = "Quick PullPin";
    public string quickThrow = "Quick Throw";
}

public sealed class Qel_WeaponRendererLegacyAnimations : LegacyAnimations
{
    public string idleEmpty = "Idle Empty";
    /// <summary>
    /// Starts out equal to the plain run clip, so an empty weapon runs no differently by default. A
    /// new name given to run alone does not carry over to this one.
    /// </summary>
    public string runEmpty = "Run";
    public string drawEmpty = "Draw Empty";
    public string putawayEmpty = "Putaway Empty";
    public string dryFire = "Dry Fire";
    public string reloadProceduralStart = "Reload Procedural Start";
    public string reloadProceduralStartEmpty = "Reload Procedural Start Empty";
    public string reloadProceduralInsert = "Reload Procedural Insert";
    public string reloadProceduralEnd = "Reload Procedural End";
    public string reload = "Reload";
    public string reloadEmpty = "Reload Empty";

    public override string Idle(bool isEmpty) => isEmpty ? idleEmpty : idle;

    public override string Run(bool isEmpty) => isEmpty ? runEmpty : run;

    public override string Draw(bool isEmpty) => isEmpty ? drawEmpty : draw;

    public override string Putaway(bool isEmpty) => isEmpty ? putawayEmpty : putaway;
}
