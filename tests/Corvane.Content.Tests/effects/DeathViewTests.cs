/*
 * Checks where a dead player's camera goes: to the killer for a short while, or nowhere if the
 * player caused its own death.
 */
namespace Corvane.Content.Tests;

public sealed class DeathViewTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each gets a match of its own,
    /// which Dispose ends.
    /// </summary>
    private readonly Party _party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2).Play();

    public void Dispose() => _party.Dispose();

    [Fact]
    public void A_player_killed_by_another_watches_the_killer_from_above_and_follows_it_for_a_moment()
    {
        var (killer, victim) = (_party[0], _party[1]);
        _party.Place(killer, new Vector3(10, 0.3f, 0));
        _party.Place(victim, new Vector3(-10, 0.3f, 0));
        var view = victim.Main.activeCameraTransform;

        victim.Me.Die(false, killer.Me.id, WeaponIds.Fall);
        _party.Net.Run(1);

        var eye = victim.CopyOf(killer).playerCameraTransform;
        Assert.Null(view.Parent);
        // It starts 2.5 m in front of the killer and drifts to 2 m above it.
        Assert.InRange(Vector3.Distance(view.Position, eye.Position + eye.Up * 2), 0.5f, 2);
        // For two unit vectors a dot product above 0.99 means that the view points at the killer's
        // eyes to within about 8 degrees.
        Assert.InRange(Vector3.Dot(view.Forward, Vector3.Normalize(eye.Position - view.Position)), 0.99f, 1.01f);

        // The killer moves to z = 6 while it is still followed, so the view must come within 4 m
        // of it along z.
        killer.Teleport(new Vector3(10, 0.3f, 6));
        _party.Net.Run(2);
        var left = view.Position;
        Assert.InRange(left.Z, 2, 10);

        // By now the time for following is over: the view must stay exactly where it was, unless
        // the player has respawned and taken it back.
        killer.Teleport(new Vector3(10, 0.3f, -6));
        _party.Net.Run(1);
        Assert.True(view.Parent is not null || view.Position == left, "The view followed the killer after its time.");
    }

    [Fact]
    public void A_player_who_falls_by_itself_keeps_the_view_where_it_was()
    {
        var victim = _party[1];
        _party.Place(victim, new Vector3(-10, 0.3f, 0));
        var view = victim.Main.activeCameraTransform;
        var before = view.Position;

        victim.Me.Die(false, victim.Me.id, WeaponIds.Fall);
        _party.Net.Run(0.5);

        Assert.True(view.Parent is not null || Vector3.Distance(view.Position, before) < 0.01f);
    }
}
