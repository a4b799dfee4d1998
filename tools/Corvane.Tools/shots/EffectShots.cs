/*
 * Sets effects out in a row in a yard, lets them age for a moment and photographs them together.
 * The list gives a row its spacing, its age in seconds and its templates; Row does the rest in a
 * real party, since some of the effects need a network.
 */
namespace Corvane.Tools;

/// <summary>Every explosion and impact in mid-life.</summary>
public sealed class EffectShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Row("effects-blasts", 11, 0.22, Blasts.Bomb, Blasts.Freeze, Blasts.Volt, Blasts.Dazzle),
        Row("effects-lasting", 11, 4.5, Throwables.FireBottle, Throwables.Smoke),
        Row("effects-thrown", 1.2f, 0.25, [.. Throwables.Networked]),
        Row(
            "effects-impacts", 1.8f, 0.14, PooledEffects.Concrete, PooledEffects.Dirt, PooledEffects.Gravel, PooledEffects.Metal,
            PooledEffects.Glass, PooledEffects.Wood, PooledEffects.Water, PooledEffects.Ouch, PooledEffects.Splat),
        Row(
            "effects-puffs", 3.5f, 0.25, PooledEffects.ByeBye, PooledEffects.Pum, PooledEffects.SmokeSheet,
            PooledEffects.SmokeMagic,
            PooledEffects.SmokeEffect, PooledEffects.Electric, PooledEffects.SparkShower),
    ];

    private static Shot Row(string name, float spacing, double seconds, params Template[] effects) => new(name, stage =>
    {
        var party = stage.Keep(new Party(Yard.For(MatchPlan.TeamPoints) with { Prepare = stage.Prepare }));
        var host = party[0];
        host.Main.ui_root.Active = false;
        foreach (var (index, effect) in effects.Index())
        {
            // Centres the row on zero: four effects 11 apart stand at -16.5, -5.5, 5.5 and 16.5.
            var place = new Vector3((index - (effects.Length - 1) / 2f) * spacing, 1, 0);
            // Networked throwables are created through the network with owner data, here that of
            // nobody; the others go straight into the scene.
            _ = Throwables.Networked.Contains(effect)
                ? host.Network.Create(effect, place, Quaternion.Identity, ThrowableOwnerData.Of(Qel_Player.Nobody))
                : host.Scene.Create(effect, place, Quaternion.Identity);
        }

        // Time runs after the whole row exists, so the effects have the same age.
        party.Net.Run(seconds);
        var width = spacing * effects.Length;
        // The camera backs off in proportion to the row, so rows of any width are framed alike: a
        // width of 44 puts it 11 up and 37.4 back.
        return stage.Look(host.Host, new Vector3(0, width * 0.25f, -width * 0.85f), Vector3.Up * 1.2f, fieldOfView: 24);
    })
    {
        Width = 1600,
        Height = 560,
    };
}
