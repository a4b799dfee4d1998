/*
 * Checks small visual components one at a time: screen filters, colour changes, a follower and a
 * points text. Most run on a bare host without a match, where a step applies the component's
 * fields and the test reads back the result. Several switch an entity off and on again, because
 * state left from before must not show when it returns.
 */
namespace Corvane.Content.Tests;

public sealed class SmallEffectTests : IDisposable
{
    private readonly TestHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pixel_filter_keeps_its_blocks_square_and_ends_without_its_neighbour()
    {
        var camera = _game.Scene.Add("Camera");
        var pixelate = camera.Add(new Pixelate());
        camera.Add(new DitherEffect()).colourDepth = 6;
        // Each effect has a screen pass of its own on the same camera, told apart by Kind.
        var passes = _game.Scene.FindAll<ScreenFilter>().ToDictionary(pass => pass.Kind!.Value);
        var (blocks, dither) = (passes[FilterKind.Pixelate], passes[FilterKind.Dither]);
        // The pairs build on one another, so their order matters. After 8, the pair 8 by 3 changes
        // y alone and gives 3; then 5 by 9 changes both and gives 5, the x value.
        foreach (var (x, y, size) in new[] { (8, 1, 8f), (8, 3, 3f), (5, 9, 5f) })
        {
            (pixelate.pixelSizeX, pixelate.pixelSizeY) = (x, y);
            _game.Step();
            Assert.Equal(size, blocks.Properties.Number(MaterialProperty.PixelateX));
            Assert.Equal(size, blocks.Properties.Number(MaterialProperty.PixelateY));
        }

        pixelate.Enabled = false;
        // Switching off one filter must end its own pass and leave the other running with its
        // colour depth of 6.
        Assert.Equal((false, true), (blocks.Enabled, dither.Enabled));
        Assert.Equal(6, dither.Properties.Number(MaterialProperty.ColourDepth));
    }

    [Fact]
    public void A_rim_colour_returns_at_each_switching_on_and_leaves_the_tint_alone()
    {
        var visual = SoccerBall.Model.AttachTo(_game.Scene.Add("Ball"));
        // The rim starts red from valueblood and ChangeDecal turns it green; switching the entity
        // off and on must bring the red back.
        visual.Entity.Add(new AutoChangeColor { rend = visual, valueblood = Vector3.Right, isRimColor = true })
            .ChangeDecal(0, 1, 0);
        visual.Entity.Active = false;
        visual.Entity.Active = true;

        Assert.Equal(new Color(1, 0, 0), visual.Properties().Color(MaterialProperty.RimColor));
        Assert.Null(visual.Properties().Color(MaterialProperty.Color));
    }

    [Fact]
    public void A_tint_follows_its_field_only_outside_a_match()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints));
        // The same change from yellow to red is made on both hosts: the bare one must show red,
        // the one in a match must keep yellow.
        foreach (var (host, expected) in new[] { (_game, Palette.Red), (party[0], Palette.Yellow) })
        {
            var visual = SoccerBall.Model.AttachTo(host.Scene.Add("Ball"));
            var tint = visual.Entity.Add(new changeLightingBatch { rend = visual, valueColorAnimal = Palette.Yellow });
            // The first steps let the starting yellow take hold before the field is changed.
            host.Step(2);
            tint.valueColorAnimal = Palette.Red;
            host.Step();
            Assert.Equal(expected, visual.Properties().Color(MaterialProperty.Color));
        }
    }

    [Fact]
    public void A_follower_keeps_up_with_its_platform_and_stays_when_that_is_gone()
    {
        // The follower's parent stands one metre up, so copying the platform's place as a local
        // position would end at y = 3 instead of 2.
        var (platform, follower) = (_game.Scene.Add("Platform"), _game.Scene.Add("Parent", Vector3.Up).AddChild("Follower"));
        follower.Add(new FollowPlatform { FollowTransform = platform });
        platform.Position = new Vector3(1, 2, 3);
        _game.Step(2);
        // With its target gone, the follower has to keep the last position rather than fail or
        // jump.
        platform.Remove();
        _game.Step(2);
        Assert.Equal(new Vector3(1, 2, 3), follower.Position);
    }

    [Fact]
    public void A_points_text_that_was_hidden_in_mid_pop_comes_back_unseen()
    {
        var label = _game.Scene.Add("Canvas").AsCanvas().Text("+12");
        var player = label.Entity.Add(new ClipPlayer { Clips = [new Motion("Pop", 1, false, _ => { })] });
        label.Entity.Add(new Resetpoints { fontAnimation = player, fontText = label });
        // Stands for a text caught halfway through its pop, at a visible size.
        label.Size = 40;
        player.Play();
        // Makes sure that the clip really runs, or finding it stopped below would prove nothing.
        Assert.True(player.IsPlaying);

        label.Entity.Active = false;
        label.Entity.Active = true;
        Assert.False(player.IsPlaying);
        // At size 0 the text stays invisible until the next pop makes it grow.
        Assert.Equal(0, label.Size);
    }
}
