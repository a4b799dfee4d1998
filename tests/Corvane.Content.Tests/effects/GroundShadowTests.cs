namespace Corvane.Content.Tests;

public sealed class GroundShadowTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flying_thing_casts_its_shadow_on_the_ground_below_and_leaves_no_plane_behind(bool isBall)
    {
        var ledge = new Model(m => m.Box(Color.White, 6, 2, 6).At(20, 1, 0));
        using var party = new Party(Yard.For(MatchPlan.TeamPoints, map => map.Solid(ledge, Tags.Concrete))).Play();
        var (host, above) = (party[0], new Vector3(20, 9, 0));
        var body = isBall ? host.Scene.Add("Ball", above) : host.Network.Create(Throwables.Flash, above, Quaternion.Identity)!;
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
        Assert.False(shadow.HitPointPlane.Exists());
    }
}
