namespace Corvane.Weapons;

/// <summary>What a hit shows to the attacker. The numbers travel in the hit calls.</summary>
public enum HitMarker
{
    None,
    Hit,
    Protected,
}

/// <summary>One shot, bullet or swing, and the rules by which it hurts. It outlasts the attacker's entity.</summary>
internal readonly record struct WeaponStrike(Qel_PlayerBehaviour Attacker, int Weapon, bool ShowsMarkers)
{
    public Qel_IngameMain Main { get; } = Attacker.main;

    public Qel_Player Identity { get; } = Attacker.AsPlayer;

    public Vector3 From { get; } = Attacker.Entity.Position;

    /// <summary>Only the attacker's own machine deals damage.</summary>
    public bool IsLocal { get; } = Attacker.View.IsMine;

    /// <summary>Players' hit boxes count only here.</summary>
    public bool IsVersus => Main.currentGameModeType == ModeType.Versus;

    public static Qel_PlayerBehaviour? PlayerOf(Entity hitBox) => hitBox.Root.Get<Qel_PlayerBehaviour>();

    /// <summary>Knocks a mole back into its hole, or a goal keeper over.</summary>
    public static void Startle(Entity struck)
    {
        if (struck.GetInParents<molescript>() is { SetDynamic: molescript.Up } mole)
        {
            mole.ChangeStateLocal();
        }

        if (struck.Get<goalKeeperScript>() is { setDynamic: 0 } keeper)
        {
            keeper.ChangeStateLocal();
        }
    }

    public bool IsOwnBody(Entity struck) =>
        Attacker.Exists() && (struck.Root == Attacker.Entity || struck.Root == Attacker.thirdPersonModelTransform);

    /// <param name="sparesFallen">An enemy without hit points is left alone.</param>
    public HitMarker HitPlayer(Qel_PlayerDamageMultiplier box, float damage, Vector3 direction, bool sparesFallen = false)
    {
        if (!IsLocal || PlayerOf(box.Entity) is not { } victim || !IsEnemy(victim))
        {
            return HitMarker.None;
        }

        if (victim.IsProtected)
        {
            return Show(HitMarker.Protected);
        }

        if (sparesFallen && !victim.IsAlive)
        {
            return HitMarker.None;
        }

        victim.LocalDamage(damage * box.damageMultiplier, Weapon, From, direction, box.ragdollId, Identity.isBot, Identity.id);
        return Show(HitMarker.Hit);
    }

    /// <summary>Hurts whatever the struck entity belongs to, by its zombie hit box if it is one.</summary>
    public HitMarker HitThing(Entity struck, float damage, Vector3 direction)
    {
        var box = struck.Get<ZombieDamageMultiplier>();
        var counts = IsLocal && struck.GetInParents<IQelDamageable>() is { } thing && thing.LocalDamage(
            damage * (box?.damageMultiplier ?? 1), Weapon, From, direction,
                Identity.isBot, Identity.id, box?.ragdollId ?? RagdollIds.None);
        return counts ? Show(HitMarker.Hit) : HitMarker.None;
    }

    /// <summary>Hurts a living zombie. A blow that will kill it may first choose a messier death.</summary>
    public HitMarker HitZombie(ZombieDamageMultiplier box, float damage, Vector3 direction)
    {
        if (box.Entity.GetInParents<movescript>() is not { IsAlive: true } zombie)
        {
            return HitMarker.None;
        }

        if (!zombie.isburning && damage * box.damageMultiplier >= zombie.localCheckHitpoints)
        {
            box.ragdollId = Gore(box.ragdollId, Main.Host.Random);
        }

        return HitThing(box.Entity, damage, direction);
    }

    private int Gore(int ragdollId, GameRandom random) => (Weapon, ragdollId) switch
    {
        (WeaponIds.Sniper, RagdollIds.Belly or RagdollIds.Torso) when random.Chance(0.25f) => RagdollIds.SplitBody,
        (WeaponIds.Sniper, RagdollIds.Head) when random.Chance(0.25f) => LostHead(random),
        (WeaponIds.Shotgun, RagdollIds.Head) when random.Chance(0.2f) => LostHead(random),
        (WeaponIds.ElectricRacket, RagdollIds.Head) when random.Chance(0.25f) => RagdollIds.SeveredHead,
        _ => ragdollId,
    };

    private static int LostHead(GameRandom random) => random.Chance(0.5f) ? RagdollIds.HeadBlownOff : RagdollIds.HeadBurst;

    private bool IsEnemy(Qel_PlayerBehaviour victim) => Main.currentPvPGameModeBehaviour is { } mode && (Attacker.Exists()
        ? mode.ArePlayersEnemies(Attacker, victim)
        : mode.ArePlayersEnemies(Main, Identity.id, Identity.isBot, victim, canKillSelf: false));

    private HitMarker Show(HitMarker marker)
    {
        if (ShowsMarkers)
        {
            Main.ShowHitMarker(victimIsProtected: marker == HitMarker.Protected);
        }

        return marker;
    }
}
