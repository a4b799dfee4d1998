/*
 * Decides the weapon by level instead of by pickup. The master draws an index into weaponOrders in
 * SetUp, OnSerializeView carries it to the other machines, and Ladder turns it into the weapon ids
 * that spawning, arming and the kill limit read. The local player's level is currentGun in the
 * runtime data, while a bot's is its kill count. A kill goes through Arm and a spawn through
 * LoadoutAt, both with that level.
 */
namespace Corvane;

/// <param name="weapons">Weapon ids from the first level to the last.</param>
public sealed record GunGameOrder(params int[] weapons);

/// <summary>Each kill hands the killer the next weapon of a ladder, and a kill with the last one wins.</summary>
public sealed class Qel_PvP_GMB_GunGame()
    : FreeForAllMode<GunGameRuntimeData>("GunGame ended. Winner: ", "GunGame ended. No winner")
{
    /// <summary>
    /// The stream carries only an index into this array, so the machines must hold the same orders
    /// in the same sequence. LoadoutAt needs at least one.
    /// </summary>
    public required GunGameOrder[] weaponOrders;

    /// <summary>The match's ladder; empty until the master has told of it.</summary>
    public int[] Ladder(Qel_IngameMain main) => weaponOrders.At(Tally(main).currentGunOrder ?? -1)?.weapons ?? [];

    public override bool UsesCustomSpawn() => true;

    public override bool CanDropWeapons(Qel_IngameMain main) => false;

    public override bool AreWeEnemies(Qel_IngameMain main, bool botEnemy, int enemyId) => true;

    public override bool ArePlayersEnemies(Qel_PlayerBehaviour playerOne, Qel_PlayerBehaviour playerTwo) => true;

    public override Entity? DoCustomSpawn(Qel_IngameMain main)
    {
        // Without this wait for the ladder, a client could spawn with the fallback weapon of
        // LoadoutAt, which may belong to another order.
        if (!CanSpawn(main, Network.Local) || Ladder(main) is [] || GetSpawn(main, Network.Local) is not { } point)
        {
            return null;
        }

        main.spectatorManager?.EndSpectating(main);
        var data = PlayerSpawnData.ForVersus(main.assignedTeamID, LoadoutAt(main, Tally(main).currentGun));
        return Network.Create(main.playerTemplate, point.Position, point.Rotation, data.ToCreationData());
    }

    public override Loadout DoCustomSpawnBot(Qel_IngameMain main, Qel_Bot bot) => LoadoutAt(main, bot.kills);

    /// <summary>Everybody starts the match at the first weapon, whatever they did in the warm-up.</summary>
    public override void LocalPlayerScoredKill(Qel_IngameMain main)
    {
        if (!IsWarmUp(main))
        {
            // The level rises even when Arm finds no player to equip; the next spawn then reads
            // it.
            Arm(main, main.myPlayer, ++Tally(main).currentGun);
        }
    }

    public override void MasterClientBotScoredKill(Qel_IngameMain main, Qel_Bot? bot)
    {
        if (bot is not null)
        {
            Arm(main, main.FindPlayer(bot.AsPlayer), bot.kills);
        }
    }

    public override void OnSerializeView(Qel_IngameMain main, ViewStream stream, MessageInfo info)
    {
        var order = Tally(main).currentGunOrder ?? 0;
        stream.ExchangeShort(ref order);
        // An index outside weaponOrders is dropped and the former one stays.
        Tally(main).currentGunOrder = weaponOrders.HasIndex(order) ? order : Tally(main).currentGunOrder;
    }

    /// <summary>
    /// With five weapons the levels run from 0 to 4, and the fifth kill wins. An unknown ladder has
    /// length 0, a limit that nobody's kills would fall short of, hence the huge number.
    /// </summary>
    protected override int KillsToWin(Qel_IngameMain main) =>
        Ladder(main) is { Length: > 0 } ladder ? ladder.Length : int.MaxValue;

    protected override void SetUp(Qel_IngameMain main, List<Qel_PlayerSpawn> markers)
    {
        base.SetUp(main, markers.Count > 0
            ? markers
            : throw new InvalidOperationException("This scene has no spawns for this game mode"));
        Tally(main).currentGunOrder = Network.IsMaster ? Random.Between(0, weaponOrders.Length) : null;
    }

    private void Arm(Qel_IngameMain main, Qel_PlayerBehaviour? player, int level)
    {
        // The winning kill raises the level to the ladder's length, where no weapon is left to
        // hand out.
        if (player.Exists() && Ladder(main) is var ladder && level < ladder.Length)
        {
            var bullets = (main.gameInformation.allWeapons[ladder[level]] as Qel_ModernWeaponScript)?.bulletsPerMag ?? 1;
            player.View.Call(nameof(player.ReplaceWeapon), To.AllBuffered, (short)ladder[level], (short)bullets);
        }
    }

    /// <summary>Past the last level it stays at the last weapon.</summary>
    private Loadout LoadoutAt(Qel_IngameMain main, int level)
    {
        // DoCustomSpawn waits for the ladder, but a bot's spawn does not and then uses the first
        // order.
        var ladder = Ladder(main) is [_, ..] known ? known : weaponOrders[0].weapons;
        var id = ladder[Math.Min(level, ladder.Length - 1)];
        var slots = main.gameInformation.AttachmentSlotsOf(id);
        return new Loadout
        {
            loadoutWeapons = [new LoadoutWeapon { weaponID = id, attachments = new int[slots.Length] }],
            teamLoadout = Array.ConvertAll(main.gameInformation.allPvpTeams, AnyAnimal),
        };
    }

    private TeamLoadout AnyAnimal(Qel_Team team)
    {
        var animal = Random.Between(0, team.playerModels.Length);
        var model = Scene.Prototype(team.playerModels[animal].modelTemplate).Require<Qel_ThirdPersonPlayerModel>();
        return new TeamLoadout { playerModelID = animal, playerModelCustomizations = new int[model.customizationSlots.Length] };
    }
}
