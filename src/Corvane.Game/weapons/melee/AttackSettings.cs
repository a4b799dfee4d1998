namespace Corvane.Weapons;

public enum AttackType
{
    Stab = 0,
    Charge = 1,
    None = 2,
    Heal = 3,
    Combo = 4,
}

/// <summary>One step of an attack: its first-person animation, its sound, and its length.</summary>
public sealed record AttackBeat(string Animation, float Seconds, SoundClip? Sound = null);

/// <summary>The wind-up of a swing and its three endings. A wind-up without an animation is skipped.</summary>
public sealed record Swing(AttackBeat Windup, AttackBeat Miss, AttackBeat Hit, AttackBeat HitObject)
{
    /// <summary>The usual times, with animations whose names begin with a word.</summary>
    public static Swing Named(string word) =>
        new(new($"{word} Windup", 0.3f), new($"{word} Miss", 0.5f), new($"{word} Hit", 0.5f), new($"{word} Hit Object", 0.5f));

    public AttackBeat? this[SwingStep step] =>
        step switch
        {
            SwingStep.Windup => Windup,
            SwingStep.Miss => Miss,
            SwingStep.Hit => Hit,
            SwingStep.HitObject => HitObject,
            _ => null
        };
}

/// <summary>As numbered in a stab's calls; a charge's are one higher.</summary>
public enum SwingStep
{
    Windup,
    Miss,
    Hit,
    HitObject,
}

/// <summary>The box that a swing sweeps ahead of the eyes, and how many thin things it passes.</summary>
public sealed record Sweep(float Reach = 2, int PenetrationPower = 2)
{
    public Vector3 HalfExtents { get; init; } = new(0.1f, 0.1f, 1);
}

/// <summary>The settings of one button's attack; only those of its kind count.</summary>
public sealed class AttackSettings
{
    public Swing stab = Swing.Named("Stab");
    public float stabDamage = 50;

    /// <summary>How hard a hit shakes the camera of somebody who watches the attacker.</summary>
    public float stabRagdollForce = 500;

    /// <summary>The holding of the button, until it has its full effect.</summary>
    public AttackBeat chargeCharge = new("Charge Windup", 0.3f);
    public Swing charge = Swing.Named("Charge");
    public Sweep chargeSweep = new();
    public float chargeDamageStart = 10;
    public float chargeDamageCharged = 90;

    /// <summary>Up to the moment of healing.</summary>
    public AttackBeat heal = new("Heal", 2);
    public float healTimeTwo = 2;
    public float healAmount = 5;
    public int healStartAmount = 2;

    public ComboAttack[] combos = [];
}

/// <summary>One step of a chain of swings.</summary>
public sealed class ComboAttack
{
    public Swing swing = new(
        new("combo Windup", 0.3f), new("combo Miss", 0.5f), new("combo Hit", 0.5f), new("combo Hit Object", 0.5f));
    public Sweep sweep = new();
    public float comboDamage = 50;

    /// <summary>Seconds after its end within which a press goes on to the next step.</summary>
    public float comboTimeForNextCombo;
    public bool canAchieveNextComboOnMiss = true;
    public bool canAchieveNextComboOnHit = true;
    public bool canAchieveNextComboOnHitObject = true;
}

/// <summary>Lets a swing pass through its collider, for a part of the swing's penetration budget.</summary>
public sealed class Qel_MeleePenetrateableObject : Component
{
    public int cost = 1;
}
