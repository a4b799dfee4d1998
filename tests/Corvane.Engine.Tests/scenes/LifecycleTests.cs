/*
 * Pins down the order of an entity's life: created, enabled, started, disabled and removed, also
 * across scene loads, quitting and errors. Witness components write their entity's name and the
 * callback into the shared _story, and their hooks let a test act in the middle of a callback.
 * AssertTold compares the whole story and empties it, so each check covers only what came since
 * the last one. Starts and removals need a Step, while creating and enabling happen at once.
 */
namespace Corvane.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestHost _game = new();
    private readonly List<string> _story = [];

    private Scene Scene => _game.Scene;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_template_is_placed_then_created_then_enabled_and_starts_in_the_next_frame()
    {
        var seenAt = Vector3.Zero;
        var template = new Template("a", root =>
        {
            // Reads the position from inside the callback, where it must already be the one passed
            // to Create and not zero.
            root.Add(new Witness(_story) { WhenCreated = self => seenAt = self.Entity.Position });
            root.AddChild("b").Add(new Witness(_story));
            // Inactive while the template is built, so it gets no callback at all until it is
            // switched on.
            root.AddChild("off").Add(new Witness(_story)).Entity.Active = false;
        });

        var entity = Scene.Create(template, Vector3.One, Quaternion.Identity);
        AssertTold("a created", "b created", "a enabled", "b enabled");
        Assert.Equal(Vector3.One, seenAt);

        _game.Step();
        AssertTold("a started", "b started");

        entity.FindChild("off")!.Active = true;
        // The entity is active already, so this must add nothing to the story.
        entity.Active = true;
        AssertTold("off created", "off enabled");

        // Comes before the next frame, so "off" is disabled without ever having started.
        entity.Active = false;
        _game.Step();
        AssertTold("a disabled", "b disabled", "off disabled");
    }

    [Fact]
    public void Removal_waits_for_the_end_of_the_frame_and_a_rescued_child_survives()
    {
        var parent = Scene.Add("parent", new Vector3(1, 2, 3));
        var rescued = parent.AddChild("rescued").Add(new Witness(_story));
        var lost = parent.AddChild("lost").Add(new Witness(_story));
        // The parent's removed callback runs before its children are torn down, so a child that
        // leaves here escapes.
        parent.Add(new Witness(_story) { WhenRemoved = _ => rescued.Entity.SetParent(null) });
        _game.Step();
        _story.Clear();

        parent.Remove();
        // Remove only takes effect at the end of the frame, so until the step the child is still
        // there.
        Assert.True(lost.Exists());
        _game.Step();

        AssertTold("parent disabled", "parent removed", "lost disabled", "lost removed");
        Assert.False(lost.Exists() || parent.Exists());
        Assert.True(rescued.IsRunning);
        // The child lay at its parent's place, and leaving the parent keeps that world position.
        Assert.Equal(new Vector3(1, 2, 3), rescued.Entity.Position);
        Assert.Same(rescued, Assert.Single(Scene.FindAll<Witness>()));
        Assert.Null(Scene.Find("lost"));
    }

    /// <summary>The first is made first but starts last, so that the lists in the order of making and of starting differ.</summary>
    [Theory]
    [InlineData("first")]
    [InlineData("second")]
    [InlineData("second", "first")]
    [InlineData("second", "fourth")]
    public void What_is_removed_leaves_every_list_however_old_it_is_and_the_rest_keep_their_order(params string[] removed)
    {
        var frames = new List<string>();
        var witnesses = new[] { "first", "second", "third", "fourth" }.ToDictionary(name => name, name =>
        {
            var entity = Scene.Add(name);
            // Switched off before the witness is added, so "first" misses the first frame, in
            // which the others start.
            entity.Active = name != "first";
            return entity.Add(new Witness(_story) { EachFrame = () => frames.Add(name) });
        });
        _game.Step();
        // Starts only now, which gives second, third, fourth, first as the frame order, against
        // first to fourth in the order of making.
        witnesses["first"].Entity.Active = true;
        _game.Step();
        Assert.Equal(4, Scene.FindAll<Witness>().Count());

        foreach (var name in removed)
        {
            witnesses[name].Entity.Remove();
        }

        // This frame still carries out the removals; the list is then cleared so that the next one
        // is recorded whole.
        _game.Step();
        frames.Clear();
        _game.Step();
        var made = witnesses.Keys.Except(removed).ToArray();
        // With "second" removed, for example, the frames run third, fourth, first, while the
        // lookups below give first, third, fourth.
        Assert.Equal(new[] { "second", "third", "fourth", "first" }.Except(removed), frames);
        Assert.Equal(made, Scene.FindAll<Witness>().Select(witness => witness.Entity.Name));
        Assert.Equal(made, Scene.Entities.Select(entity => entity.Name).Where(witnesses.ContainsKey));
    }

    [Fact]
    public void What_removes_itself_while_being_created_is_never_enabled()
    {
        Scene.Create(new Template("twin", root => root.Add(new Witness(_story) { WhenCreated = self => self.Entity.Remove() })));
        _game.Step();

        // Neither "enabled" nor "disabled" may appear, because the entity never came into use.
        AssertTold("twin created", "twin removed");
    }

    [Fact]
    public void A_load_spares_persistent_entities_and_creates_everything_before_anything_starts()
    {
        var keeper = Scene.Add("keeper");
        keeper.Persistent = true;
        // Only the keeper was marked persistent, yet the former child must survive the load too,
        // even after it has left its parent.
        var detached = keeper.AddChild("detached");
        detached.SetParent(null);
        // Adds an entity while the old scene is being cleared; "debris" must be swept away as well
        // and is missing from the final list.
        Scene.Add("old").Add(new Witness(_story) { WhenRemoved = _ => Scene.Add("debris") });
        _game.Step();
        _story.Clear();
        Scene.Changed += () => _story.Add("changed");
        var map = new SceneDefinition("map", scene =>
        {
            // Looks for "b", which is added after "a", and finds it only because the whole scene
            // is built before the first created callback.
            scene.Add("a").Add(new Witness(_story) { WhenCreated = _ => _story.Add($"sees {scene.Find("b")}") });
            scene.Add("b").Add(new Witness(_story));
        });

        var load = Scene.Load(map);
        // Asking again for a load that is still pending gives the same load and does not start a
        // second one.
        Assert.Same(load, Scene.Load(map));
        _game.RunUntil(() => load.IsDone);

        AssertTold(
            "old disabled", "old removed", "a created", "sees b", "b created", "a enabled", "b enabled", "changed",
            "a started", "b started");
        Assert.Equal(["keeper", "detached", "a", "b"], Scene.Entities.Select(entity => entity.Name));
    }

    [Fact]
    public void A_load_waits_for_what_its_scene_prepares_before_the_scene_stands()
    {
        var prepared = false;
        Scene.Built += () => _story.Add(prepared ? "built when prepared" : "built unprepared");
        var map = new SceneDefinition("map", _ => { })
        {
            Prepare = () =>
            {
                // The delay gives a load that doesn't wait time to build the scene first and be
                // caught with "built unprepared".
                Thread.Sleep(50);
                prepared = true;
                return _story;
            },
        };

        Scene.LoadNow(map);

        AssertTold("built when prepared");
    }

    [Fact]
    public void The_quit_notice_comes_before_the_removed_callback()
    {
        Scene.Add("a").Add(new Witness(_story)).Entity.Persistent = true;
        // Created and enabled were told at once and are dropped here. No frame has run, so the
        // entity never started, but it still gets its quit notice.
        _story.Clear();

        _game.Host.Dispose();

        AssertTold("a quit", "a disabled", "a removed");
    }

    [Fact]
    public void Lookups_find_the_oldest_active_entity_under_its_present_name()
    {
        var first = Scene.Add("old name").Add(new Witness(_story));
        var second = Scene.Add("name").Add(new Witness(_story));
        // The rename must move the entity to its new name in lookups. Both are now called "name",
        // and the older one wins.
        first.Entity.Name = "name";
        Assert.Same(first.Entity, Scene.Find("name"));
        Assert.Null(Scene.Find("old name"));

        // Inactive entities are passed over, so the younger one is found by name and by type.
        first.Entity.Active = false;

        Assert.Same(second.Entity, Scene.Find("name"));
        Assert.Same(second, Scene.Find<Witness>());
    }

    [Fact]
    public void An_exception_ends_only_its_callback_and_its_repeats_are_not_all_logged()
    {
        var frames = 0;
        // Without this the fixture would fail the test at the first logged error, as the next test
        // shows.
        _game.ExpectError("boom");
        Scene.Add("bad").Add(new Witness(_story) { EachFrame = () => throw new InvalidOperationException("boom") });
        Scene.Add("good").Add(new Witness(_story) { EachFrame = () => frames++ });

        _game.Step(60);

        // The other component ran in all 60 frames, although the bad one threw in each, and the
        // log took the message only once.
        Assert.Equal(60, frames);
        Assert.Equal(1, _game.Log.Count("boom"));
    }

    [Fact]
    public void The_fixture_fails_on_an_error_that_nobody_expected()
    {
        Scene.Add("bad").Add(new Witness(_story) { EachFrame = () => _game.Host.Log.Error("surprise") });

        Assert.Contains("surprise", Assert.Throws<InvalidOperationException>(() => _game.Step()).Message);
    }

    [Fact]
    public void An_idle_frame_with_five_thousand_entities_allocates_nothing()
    {
        for (var count = 0; count < 5000; count++)
        {
            Scene.Add("idle").Add(new Witness(_story));
        }

        // Lets the starts and their story entries happen first, so that the 100 measured frames
        // are truly idle.
        _game.Step(10);

        Assert.Equal(0, Allocations.Of(() => _game.Step(100)));
    }

    private void AssertTold(params string[] expected)
    {
        Assert.Equal(expected, _story);
        _story.Clear();
    }
}
