/*
 * Attaches components by hand to players, weapons and plain entities of a running match and checks
 * their effect there. xUnit builds the class anew for each test, so each has a party of its own
 * and may replace vitals, slots or arms freely. The tests change something, run the network for as
 * long as the component needs, and then look at the result, so the lengths of those runs belong to
 * what is tested.
 */
namespace Corvane.Content.Tests;

/// <summary>What a designer can choose, though no template does yet.</summary>
public sealed class SpareComponentTests : IDisposable
{
    private static readonly Model _block = new(m => m.Box(Palette.Wood, 1, 1, 1));

    private readonly Party _party = new Party(Yard.For(MatchPlan.TeamPoints)).Play();

    private TestHost Player => _party[0];

    public void Dispose() => _party.Dispose();

    [Fact]
    public void Bloody_screen_vitals_lose_health_to_hits_regain_it_after_a_pause_and_run_out()
    {
        var me = Player.Me;
        var vitals = me.vitalsManager = new Qel_BloodyScreenVitals { Host = Player.Host, timeUntilHealthIsRegenerated = 1 };
        vitals.Setup(me);
        vitals.ApplyDamage(me, 30, botShot: false, Player.Network.Local.Number, WeaponIds.Bomb, Vector3.Forward);
        vitals.ApplyFallDamage(me, 20);
        // The hit of 30 and the fall of 20 take 100 down to 50. This update comes before the pause
        // of one second is over, so it must add nothing.
        vitals.CustomUpdate(me);
        Assert.Equal(50, me.customVitalsData.hitPoints);

        // Now the pause has passed. Some health must be back, but at most 10 points of it.
        _party.Net.Run(1.2);
        vitals.CustomUpdate(me);
        Assert.InRange(me.customVitalsData.hitPoints, 50.1f, 60);

        // At most 60 points were left, so 60 is enough to use them up whatever was regained.
        vitals.ApplyEnvironmentalDamage(me, 60, 0);
        _party.Net.RunUntil(() => !me.Exists(), seconds: 3);
    }

    [Fact]
    public void A_shell_clinks_only_on_a_hard_landing_and_goes_back_to_its_pool_each_time()
    {
        var clink = WorldSounds.Monkey;
        var template = new Template("Shell", root =>
        {
            root.Add(new SphereCollider { Radius = 0.1f });
            root.Add(new RigidBody());
            root.Add(new Qel_WeaponShell { lifeTime = 1.5f, impactSounds = [clink] });
        });

        // With the ground at height 0, a sphere of radius 0.1 dropped from 0.13 falls only 0.03,
        // and from 2 it falls 1.9. The quiet drop comes first because a clink may leave its clip
        // in the sound source, where the check would find it. Getting the same entity both times
        // shows that the pool reuses it.
        Assert.Same(Drop(height: 0.13f, clinks: false), Drop(height: 2, clinks: true));

        Entity Drop(float height, bool clinks)
        {
            var shell = Player.Main.objectPooling.GetInstantiateable(template, Vector3.Up * height, Quaternion.Identity);
            // The shell lives for 1.5 seconds: at 1.3 it must still be there, and at 1.7 it must
            // be gone.
            _party.Net.Run(1.3);
            Assert.True(shell.Active);
            Assert.Equal(clinks, Player.Host.Sounds.EffectsSource.Any(source => source.Clip == clink));
            _party.Net.Run(0.4);
            Assert.False(shell.Active);
            return shell;
        }
    }

    [Fact]
    public void Only_the_chosen_skin_paints_the_weapon()
    {
        var visual = _block.AddTo(Player.Scene.Add("Weapon"), "Body", Vector3.Zero);
        AttachmentSlot[] slots = [new("Skin", Skin(Material.Unlit), Skin(Material.Additive))];
        // Both skins are chosen in turn on the same visual, so the second pass also shows that a
        // new choice replaces the earlier paint.
        foreach (var (choice, material) in new[] { Material.Unlit, Material.Additive }.Index())
        {
            AttachmentSlot.Choose(slots, [choice], Player.Me, AttachmentUseCase.FirstPerson, Player.Host.Log);
            Assert.Equal([material], visual.Materials);
        }

        Attachment Skin(Material material) =>
            new("Skin", visual.Entity.Add(new Qel_AttachmentChangeMaterial { materialsToChange = [new(visual, material)] }));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_sight_chosen_for_a_gun_decides_how_it_aims_and_moves(int choice)
    {
        Player.Arm(WeaponIds.Rifle, 30);
        _party.Net.Run(1);
        var gun = (WeaponControllerRuntimeData)Player.Me.Weapon;
        var model = gun.weaponRenderer!;
        // The gun's own graph is noted before the attachments are set, since choosing the scope
        // replaces it.
        var (ownMotions, scopeMotions) = (model.anim!.Graph, new AnimationGraph(new AnimationLayer(Motion.Empty("Idle"))));
        var scope = model.Entity.Add(new Qel_AttachmentAimOverride
        {
            aimPos = new(0, -0.05f, 0.1f),
            aimFov = 25,
            useFullscreenScope = true,
        });
        var motions = model.Entity.Add(new Qel_AttachmentAnimationOverride { animationOverride = scopeMotions });
        // The iron sight at index 0 has no behaviours, so choosing it must leave the model's own
        // aim, field of view and motions in force. The scope at index 1 overrides all three.
        model.attachmentSlots = [new("Sight", new Attachment("Iron sight"), new Attachment("Scope", scope, motions))];
        var rifle = (Qel_ModernWeaponScript)Player.Me.gameInformation.allWeapons[WeaponIds.Rifle];
        model.SetAttachments([choice], rifle, Player.Me);

        Player.Me.input.rmb = true;
        // Gives the camera and the gun a second to reach the aimed pose. The field of view may be
        // off by 0.5, the position of the gun may not.
        _party.Net.Run(1);

        var isScoped = choice == 1;
        Assert.Equal(isScoped ? scope.aimFov : model.aimingFov, Player.Main.mainCamera.FieldOfView, 0.5f);
        Assert.Equal(isScoped, Player.Main.hud.sniperScopeRootPublic.Active);
        Assert.Equal(isScoped ? scope.aimPos : model.aimingPos, gun.aimingTransform!.LocalPosition);
        Assert.Same(isScoped ? scopeMotions : ownMotions, model.anim.Graph);
    }

    [Fact]
    public void An_option_with_its_own_arms_holds_the_next_weapon_with_them()
    {
        var model = Player.Me.thirdPersonPlayerModel;
        var slot = model.customizationSlots[0];
        var arms = new Template("Gloves", root =>
        {
            var glove = _block.AddTo(root, "Glove");
            root.Add(new Qel_FirstPersonArms
            {
                reparents = [glove.Entity],
                renderers = [glove],
                ProtectionEffect = root.AddChild("Protection"),
            });
        });
        var gloves = model.Entity.Add(new Qel_PlayerModelCustomizationFirstPersonArmsOverride { firstPersonArms = arms });
        (slot with { customizations = [new(slot.name, gloves)] }).Choose(0, Player.Me, model);
        // The choice alone brings no glove into the scene; the arms come with the next weapon,
        // which is armed below.
        Assert.False(HasGlove());

        Player.Arm(WeaponIds.Hammer);
        _party.Net.Run(1);
        Assert.True(HasGlove());

        bool HasGlove() => Player.Scene.Entities.Any(entity => entity.Name == "Glove");
    }

    [Fact]
    public void A_copy_sheds_its_own_canvas_and_leaves_the_one_it_is_placed_under()
    {
        var board = Player.Scene.Add("Board").AsCanvas().Entity;
        // The row has a canvas of its own and is placed under a board that has one too, so the
        // component must remove the right one of the two.
        var row = Player.Scene.Create(new Template("Row", root => root.AsCanvas().Entity.Add(new Qel_GetRidOfCanvas())), board);
        _party.Net.Step();

        Assert.Null(row.Get<Canvas>());
        Assert.NotNull(board.Get<Canvas>());
    }

    [Fact]
    public void A_preview_part_keeps_facing_forward_while_its_stand_turns()
    {
        var stand = Player.Scene.Add("Stand");
        var part = stand.AddChild("Part").Add(new Qel_LoadoutLookAt()).Entity;
        // Without the component the part would turn along by 70 degrees, and its forward direction
        // would end about 1.15 away from Vector3.Forward, far beyond the 0.001 allowed.
        stand.Rotation = Quaternion.FromAngles(0, 70, 0);
        _party.Net.Run(0.1);

        Assert.InRange(Vector3.Distance(Vector3.Forward, part.Forward), 0, 0.001f);
    }
}
