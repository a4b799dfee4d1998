/*
 * Lists pictures of five zombies in a row, each at a different moment of the same sequence. Row
 * spawns them, plays for a time, does a deed to each, plays on, then hides the interface and adds
 * a camera. The two times decide what is seen: zombies-dying and zombies-dead share everything but
 * the time after Kill, 0.35 against 12 seconds.
 */
using Corvane.Content;
using Corvane.Harness;

namespace Corvane.Tools;

/// <summary>Zombies rising, hunting, burning and falling apart.</summary>
public sealed class ZombieShots : IShotList
{
    /// <summary>
    /// The length of this array is also the number of zombies Row spawns, and Kill looks up its
    /// entry by the zombie's index.
    /// </summary>
    private static readonly int[] _deaths =
        [RagdollIds.Torso, RagdollIds.HeadBurst, RagdollIds.GibBurst, RagdollIds.SplitBody, RagdollIds.HeadBlownOff];

    public IEnumerable<Shot> Shots =>
    [
        Row("zombies-rising", 1.2, (_, _) => { }, 0),
        Row("zombies-hunting", 3, (zombie, index) => zombie.timehitfire = index == 2 ? 9 : 0, 1.5),
        Row("zombies-dying", 2.6, Kill, 0.35),
        Row("zombies-dead", 2.6, Kill, 12),
        Row("zombies-charred", 2.6, Char, 3.8),
    ];

    private static void Kill(movescript zombie, int index) =>
        zombie.LocalDamage(500, WeaponIds.Pistol, Vector3.Zero, Vector3.Back, shotBot: false, shotId: 1, _deaths[index]);

    /// <summary>
    /// Even indexes are left with 1.4 hit points and odd ones with 20, so the row mixes weak and
    /// strong zombies under the same timehitfire.
    /// </summary>
    private static void Char(movescript zombie, int index)
    {
        zombie.timehitfire = 1;
        zombie.customVitalsDataZombie.hitPointszombie = index % 2 == 0 ? 1.4f : 20;
    }

    /// <summary>Five in a row, to whom something is done some seconds after they appear.</summary>
    private static Shot Row(string name, double before, Action<movescript, int> deed, double after) => new(name, stage =>
    {
        var party =
            stage.Keep(new Party(Yard.For(MatchPlan.TeamPoints, map => Zombies.AddHub(map.Scene, Vector3.Zero, most: 0))).Play());
        var host = party[0];
        party.Place(host, new Vector3(0, 0.1f, 12));
        for (var index = 0; index < _deaths.Length; index++)
        {
            // Spawners stand 2 apart, at x = 4, 2, 0, -2 and -4, with Melee at even indexes and
            // Gunner at odd ones.
            Zombies.AddSpawner(
                host.Scene, index % 2 == 0 ? Zombies.Melee : Zombies.Gunner, Vector3.Right * (4 - 2 * index), most: 0);
        }

        party.Net.Run(before);
        // The index is the place in the order of FindAll, not that of the spawners. ToList fixes
        // the set before a deed can change the scene, and Kill needs it to hold no more than five.
        foreach (var (index, zombie) in host.Scene.FindAll<movescript>().ToList().Index())
        {
            deed(zombie, index);
        }

        party.Net.Run(after);
        host.Main.ui_root.Active = false;
        return stage.Look(host.Host, new Vector3(2.5f, 3.6f, 9), new Vector3(0, 0.8f, 0));
    });
}
