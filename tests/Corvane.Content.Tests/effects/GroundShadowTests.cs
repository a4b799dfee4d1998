/*
 * Checks that projected shadows lie on the right ground, for flying objects, players and guns. A
 * shadow is flattened onto a plane, which the tests read either from the plane's entity or from
 * the material's PlaneNormal, whose W is the plane's height with its sign reversed. The raised
 * ledge sets the ground below an object apart from the floor at height 0.
 */
namespace Corvane.Content.Tests;

public sealed class GroundShadowTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flying_thing_casts_its_shadow_on_the_ground_below_and_leaves_no_plane_behind(bool isBall)
    {
        // Two metres high and centred at 1, so its top is at 2; the shadow's W must therefore
        // become -2, not 0.
        var ledge = new Model(m => m.Box(Color.White, 6, 2, 6).At(20, 1, 0));
        using var party = new Party(Yard.For(MatchPlan.TeamPoints, map => map.Solid(ledge, Tags.Concrete))).Play();
        var (host, above) = (party[0], new Vector3(20, 9, 0));
        var body = isBall ? host.Scene.Add("Ball", above) : host.Network.Create(Throwables.Flash, above, Quaternion.Identity)!;
        // The ball is put together by hand and needs its shadow added, whereas the thrown object
        // brings one along.
        if (isBall)
        {
            SoccerBall.Model.AttachTo(body).Shadowed(body, new PlanarShadow());
        }

        party.Net.Run(0.45);
        var shadow = body.Require<PlanarShadowBase>();
        Assert.Equal(Shading.ProjectedShadow, shadow.meshRenderer!.Materials[1].Shading);
        Assert.Equal(-2, shadow.meshRenderer.Properties(1).Vector(MaterialProperty.PlaneNormal)!.Value.W, 0.01f);

        body.Remove();
        host.Step(2);
        // The plane must go when its object is removed, or each thrown object would leave one in
        // the scene.
        Assert.False(shadow.HitPointPlane.Exists());
    }

    [Fact]
    public void A_players_shadow_lies_under_its_feet_on_the_ground_below_a_jump_and_out_of_sight_over_nothing()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2).Play();
        // One shadow belongs to the player on its own machine, the other to the copy of that
        // player on the second machine.
        var (local, seen) = (ShadowOf(party[0].Me), ShadowOf(party[1].CopyOf(party[0])));
        party.Place(party[0], new Vector3(20, 0.1f, 0));
        party.Net.Run(1);
        Assert.All([local, seen], plane => Assert.Equal(party[0].Me.Entity.Position.Y - 0.01f, plane.Position.Y, 0.02f));

        party[0].Hold(Key.Space);
        // At more than 1.2 m up, a plane that merely followed the feet would fail the next check,
        // which wants it at ground level.
        party.Net.RunUntil(() => party[0].Me.Entity.Position.Y > 1.2f);
        Assert.Equal(0, local.Position.Y, 0.1f);
        party[0].Release(Key.Space);

        party[0].Teleport(new Vector3(20, 60, 0));
        party.Net.Run(0.2);
        // From 60 m up no ground is found, and the plane is parked at -999, where it cannot be
        // seen.
        Assert.Equal(-999, local.Position.Y);
    }

    [Fact]
    public void A_guns_shadow_moves_to_the_ground_once_its_model_is_hidden_and_stays_there()
    {
        var ledge = new Model(m => m.Box(Color.White, 6, 2, 6).At(20, 1, 0));
        using var party = new Party(Yard.For(MatchPlan.TeamPoints, map => map.Solid(ledge, Tags.Concrete))).Play();
        var (host, player) = (party[0], party[0].Me);
        party.Place(host, new Vector3(20, 2.1f, 0));
        // Two metres up, level with the ledge, so that it differs from the floor at 0 under the
        // gun and the height tells which plane is in use.
        player.HitPointPlanePublic = host.Scene.Add("Player's plane", new Vector3(20, 2, 0));

        // Held out over the ledge's edge, so that the ground below it lies lower than the player's.
        var gun = player.Entity.AddChild("Gun", new Vector3(5, 1, 0));
        var visual = SoccerBall.Model.AttachTo(gun);
        gun.Add(new PlanarShadow
        {
            SimpleGunMat = true,
            WeaponPlayer = true,
            meshRenderer = visual,
            meshRendererCheck = visual,
            HitPointPlaneSecondary = gun.AddChild("Dropped plane"),
        });
        // Turns W back into a height, so -2 reads as 2.
        float PlaneHeight() => -visual.Properties().Vector(MaterialProperty.PlaneNormal)!.Value.W;

        party.Net.Run(0.5);
        Assert.Equal(2, PlaneHeight(), 0.01f);

        // Hiding the model for half a second must switch the shadow from the player's plane at 2
        // to the gun's own on the floor. Showing it again must not switch it back.
        visual.Enabled = false;
        party.Net.Run(0.5);
        visual.Enabled = true;
        party.Net.Run(0.5);
        Assert.Equal(0, PlaneHeight(), 0.01f);
    }

    /// <summary>A projected shadow in the player mode on the entity, and the plane that it keeps below.</summary>
    private static Entity ShadowOf(Qel_PlayerBehaviour player)
    {
        // The caster hangs from the player and moves with it, so the plane's height shows whether
        // the shadow corrects for that movement.
        var caster = player.Entity.AddChild("Shadow caster");
        var (plane, visual) = (caster.AddChild("Shadow plane"), SoccerBall.Model.AttachTo(caster));
        caster.Add(new PlanarShadow { PlayerMat = true, HitPointPlane = plane, meshRenderer = visual });
        return plane;
    }
}
