/*
 * Lists two small pictures for each weapon id, one from outside and one in first person, and one
 * large picture of the weapons lying on pads. Each shot starts its own party in a yard and hands
 * it to the stage, which disposes it after the picture. Names carry two-digit ids, so sorting by
 * name keeps id order.
 */
namespace Corvane.Tools;

/// <summary>Every weapon in an animal's hand, in first person, and on the ground.</summary>
public sealed class WeaponShots : IShotList
{
    /// <summary>
    /// Runs from 0 to FryingPan inclusive, hence the + 1; a weapon with a higher id gets no picture
    /// until this bound moves.
    /// </summary>
    private static readonly int[] _ids = [.. Enumerable.Range(0, WeaponIds.FryingPan + 1)];

    public IEnumerable<Shot> Shots =>
    [
        .. _ids.Select(id => Armed($"weapon-held-{id:00}", id, isFirstPerson: false)),
        .. _ids.Select(id => Armed($"weapon-view-{id:00}", id, isFirstPerson: true)),
        new("weapon-ground", stage =>
        {
            // Six pads to a row, 3 apart, with rows 4 apart: id 8 lies at x = 2 * 3 - 7.5 = -1.5
            // and z = 22 + 4 = 26.
            var plan = Yard.For(MatchPlan.TeamPoints, map =>
                Array.ForEach(_ids, id => map.WeaponPad(new Vector3(id % 6 * 3 - 7.5f, 0, 22 + id / 6 * 4), id)));
            var party = stage.Keep(new Party(plan with { Prepare = stage.Prepare }).Play());
            return stage.Look(party[0].Host, new Vector3(0, 7, 40), new Vector3(0, 0, 26));
        }),
    ];

    private static Shot Armed(string name, int id, bool isFirstPerson) => new(name, stage =>
    {
        var party = stage.Keep(new Party(Yard.For(MatchPlan.TeamPoints) with
        {
            Prepare = host =>
            {
                stage.Prepare(host);
                host.Preferences.SetInt(PreferenceKeys.DefaultPerspective, isFirstPerson ? 1 : 0);
            },
        }).Play());
        party[0].Arm(id, 20);
        party.Net.Run(1);
        party.Hold(party[0], 1, Key.W);
        // Read only after the walk, so that the outside camera is set around where the animal
        // ended up.
        var place = party[0].Me.Entity.Position;
        party[0].Main.ui_root.Active = isFirstPerson;
        return isFirstPerson
            ? party[0].Host
            : stage.Look(party[0].Host, place + new Vector3(3.2f, 1.8f, 2.2f), place + Vector3.Up, 36);
    })
    {
        Width = 640,
        Height = 360,
    };
}
