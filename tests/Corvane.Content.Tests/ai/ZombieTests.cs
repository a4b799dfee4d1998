/*
 * Plays short simulated matches and checks, on each machine's own copy of a zombie, how it picks a
 * target, attacks, takes damage, dies and leaves its remains. Apart from the hub test, which keeps
 * eight zombies alive, the tests start from WithZombie, fetch a host's copy with ZombieOn and hurt
 * it through Hit. Work done on one copy reaches the others only as party.Net runs, so each test
 * acts, lets time pass and then compares the copies. Copies are fetched before a kill, because
 * ZombieOn needs a living entity to find.
 */
namespace Corvane.Content.Tests;

public sealed class ZombieTests
{
    /// <summary>
    /// Lies 55 m from the spot at z = 35 where WithZombie puts player 0, which is beyond the 50 m
    /// at which a target is dropped.
    /// </summary>
    private static readonly Vector3 Grave = new(0, 0, -20);

    [Fact]
    public void A_zombie_chases_the_nearest_player_and_strikes_again_and_again()
    {
        using var party = WithZombie(Zombies.Melee);
        var victim = party[1];
        // About 12 m from the grave against 55 m for player 0, so this player is the nearest.
        party.Place(victim, new Vector3(12, 0.1f, -22));

        // The run stops at the first strike, so the 4.5 s after it must bring exactly two more:
        // three strikes of 12 take 36 hit points.
        party.Net.RunUntil(() => victim.Me.customVitalsData.hitPoints < HitPoints.Full);
        party.Net.Run(4.5);

        Assert.Equal(HitPoints.Full - 3 * 12, victim.Me.customVitalsData.hitPoints);
        // The chase has moved the zombie by now, so this also checks that both machines agree on
        // where it went, to within a metre.
        Assert.InRange(Vector3.Distance(ZombieOn(party[0]).Entity.Position, ZombieOn(victim).Entity.Position), 0, 1);
    }

    [Fact]
    public void A_gunner_shoots_from_where_it_stands()
    {
        using var party = WithZombie(Zombies.Gunner);
        // Six metres in front of the grave; a zombie that walked up to its victim would leave the
        // 1 m allowed below.
        party.Place(party[1], new Vector3(0, 0.1f, -14));

        party.Net.RunUntil(() => party[1].Me.customVitalsData.hitPoints < HitPoints.Full, seconds: 60);

        Assert.InRange(Vector3.Distance(ZombieOn(party[1]).Entity.Position, Grave), 0, 1);
    }

    /// <summary>
    /// The nearest player is taken however far away, and dropped at the next check when it is beyond 50 m; a gunner also
    /// drops one that it has not seen for 10 s, a melee zombie never.
    /// </summary>
    [Theory]
    [InlineData(true, 55, 0.9, 1.2)]
    [InlineData(true, 40, 9.9, 12.2)]
    [InlineData(false, 40, 15, 15)]
    public void A_zombie_keeps_its_target_while_it_is_near_and_a_gunner_while_it_sees_it(
        bool isGunner, float distance, double shortest, double longest)
    {
        using var party = WithZombie(isGunner ? Zombies.Gunner : Zombies.Melee);
        // About 65 m from the grave, farther than player 0 at 40 or 55 m, so player 0 is the one
        // taken in each case.
        party.Place(party[1], new Vector3(-35, 0.1f, 35));
        var zombie = ZombieOn(party[0]);
        // Waiting for an empty target first makes the next one a fresh choice, so the count below
        // starts when player 0 is taken.
        party.Net.RunUntil(() => zombie.playersearch is null, seconds: 3);
        party[0].Teleport(Grave + new Vector3(0, 0.1f, distance));
        party.Net.RunUntil(() => zombie.playersearch is not null, seconds: 3);

        var (player, tenths) = (party[0].Me, 0);
        // Counts the tenths of a second for which the target is held, up to 150. At 55 m it must
        // go after about 1 s, while 15 in the melee case means that the target was still held when
        // the loop gave up.
        for (; tenths < 150 && zombie.playersearch is not null; tenths++)
        {
            Assert.Same(player, zombie.playersearch);
            party.Net.Run(0.1);
        }

        Assert.InRange(tenths / 10.0, shortest, longest);
    }

    /// <summary>
    /// Codes 77 and -5 must end like Torso and Head, in a whole corpse. GibBurst is the case that
    /// leaves no active part, since the body is thrown about as pieces instead.
    /// </summary>
    [Theory]
    [InlineData(RagdollIds.Torso, "Whole corpse")]
    [InlineData(RagdollIds.Head, "Whole corpse")]
    [InlineData(77, "Whole corpse")]
    [InlineData(-5, "Whole corpse")]
    [InlineData(RagdollIds.HeadBurst, "Headless corpse")]
    [InlineData(RagdollIds.SeveredHead, "Headless corpse; Loose head")]
    [InlineData(RagdollIds.HeadBlownOff, "Headless corpse; Loose head")]
    [InlineData(RagdollIds.SplitBody, "Chest, Head corpse; Legs corpse")]
    [InlineData(RagdollIds.GibBurst, "")]
    public void A_zombie_falls_apart_alike_on_both_clients_and_leaves_a_corpse(int code, string remains)
    {
        using var party = WithZombie(Zombies.Melee);
        var copies = party.Net.Hosts.Select(ZombieOn).ToList();

        // The blow lands on player 1's copy, so both the death and the way of falling apart have
        // to cross the network before the copies can agree.
        Hit(copies[1], 500, code);
        party.Net.Run(4);

        Assert.All(copies, copy =>
        {
            Assert.False(copy.Exists());
            Assert.Equal(
                remains, string.Join("; ", copy.deadBodies.Entity.Children.Where(part => part.Active).Select(part => part.Name)));
            Assert.True(copy.deadBodies.Exists());
        });
        // A host without thrown pieces yields null and Distinct merges equal texts, so a single
        // entry means that both machines threw the pieces with the same launch, or that neither
        // threw any.
        var launches = party.Net.Hosts.Select(host => host.Scene.Find<splatrigid>()?.launch?.ToText()).Distinct();
        Assert.Equal(code == RagdollIds.GibBurst, Assert.Single(launches) is not null);
    }

    /// <summary>A smouldering body stays in one piece, and burns to a charred corpse.</summary>
    [Theory]
    [InlineData(RagdollIds.HeadBurst, RagdollIds.Head)]
    [InlineData(RagdollIds.SeveredHead, RagdollIds.Head)]
    [InlineData(RagdollIds.HeadBlownOff, RagdollIds.Head)]
    [InlineData(RagdollIds.SplitBody, RagdollIds.Torso)]
    [InlineData(RagdollIds.Torso, RagdollIds.Torso)]
    public void A_smouldering_zombie_is_not_torn_apart(int code, int fallsAs)
    {
        using var party = WithZombie(Zombies.Melee);
        var copies = party.Net.Hosts.Select(ZombieOn).ToList();
        // The fire starts on copy 0 and the blow lands on copy 1 a second later, yet both must end
        // with the milder code, for example Head where SeveredHead was asked for.
        copies[0].timehitfire = 3;
        party.Net.Run(1);

        Hit(copies[1], 500, code);
        party.Net.Run(4);
        Assert.All(copies, copy =>
        {
            Assert.Equal(fallsAs, copy.ragdollrigid);
            // The parts of the usual corpse all stay inactive; the charred one is a Disablerigid
            // found in the scene.
            Assert.DoesNotContain(copy.deadBodies.Entity.Children, part => part.Active);
            Assert.NotNull(copy.Host.Scene.Find<Disablerigid>());
        });
    }

    [Fact]
    public void A_zombie_that_falls_off_the_map_dies_at_once()
    {
        using var party = WithZombie(Zombies.Melee);
        var zombie = ZombieOn(party[0]);
        var below = party[0].Scene.Find<SpawnObjects>()!.limitFallMap - 1;
        // Body and entity get the same point, so neither is left holding the old position when the
        // single step runs.
        zombie.m_Body.Position = zombie.Entity.Position = Grave with { Y = below };
        party.Net.Step(1);

        Assert.True(zombie.dead);
        Assert.Equal(-1000, zombie.customVitalsDataZombie.hitPointszombie);
    }

    [Fact]
    public void A_latecomer_sees_a_dead_zombie_where_it_fell()
    {
        using var party = WithZombie(Zombies.Melee, clients: 1);
        var zombie = ZombieOn(party[0]);
        party.Place(party[0], new Vector3(12, 0.1f, -22));
        // The zombie must be more than 8 m from its grave before it dies. A latecomer that showed
        // it at the grave would then miss the 2 m allowed at the end.
        party.Net.RunUntil(() => Vector3.Distance(zombie.Entity.Position, Grave) > 8);
        Hit(zombie, 500, RagdollIds.Torso);

        var latecomer = party.Join();
        // The pattern is also false while the new machine has no zombie at all, so this waits for
        // the copy to appear and to be dead.
        party.Net.RunUntil(() => latecomer.Scene.Find<movescript>() is { dead: true }, seconds: 3);

        Assert.InRange(Vector3.Distance(ZombieOn(latecomer).Entity.Position, zombie.Entity.Position), 0, 2);
    }

    [Fact]
    public void Two_shooters_hits_add_up_at_the_owner()
    {
        using var party = WithZombie(Zombies.Melee);
        var copies = party.Net.Hosts.Select(ZombieOn).ToList();

        // Each copy takes 0.6 of the starting hit points, too little to kill. Only the sum, 1.2,
        // is enough, so the copies live until the hits have met at the owner.
        copies.ForEach(copy => Hit(copy, 0.6f * copy.startHitPoints, RagdollIds.Torso));
        Assert.All(copies, copy => Assert.True(copy.IsAlive));
        party.Net.Run(1.5);
        Assert.All(copies, copy => Assert.True(copy.dead && copy.deadcorpse.Active));
    }

    [Fact]
    public void Fire_wears_a_zombie_down_until_it_burns_and_leaves_a_charred_corpse()
    {
        using var party = WithZombie(Zombies.Melee);
        var copies = party.Net.Hosts.Select(ZombieOn).ToList();

        // A fire time of 2 must cost 20 hit points and go out again, while the 5 set further down
        // must turn into burning on both machines.
        copies[0].timehitfire = 2;
        party.Net.Run(3);
        Assert.Equal(copies[0].startHitPoints - 20, copies[0].customVitalsDataZombie.hitPointszombie, 0.5f);
        Assert.False(copies[0].isburning);

        copies[0].timehitfire = 5;
        party.Net.Run(6);
        Assert.All(copies, copy =>
            Assert.True(copy.isburning && copy.Host.Scene.Find<SpawnObjects>()!.BurnMovingSoundAudio.IsPlaying));

        // The sound is reached through the scene's SpawnObjects and not through the zombie, so it
        // can still be checked once the body has become a charred corpse.
        party.Net.RunUntil(() => party.Net.Hosts.All(host => host.Scene.Find<Disablerigid>() is not null));
        party.Net.Run(6);
        Assert.All(party.Net.Hosts, host => Assert.False(host.Scene.Find<SpawnObjects>()!.BurnMovingSoundAudio.IsPlaying));
    }

    [Fact]
    public void Gibs_stain_the_floor_and_later_lie_still()
    {
        using var party = WithZombie(Zombies.Melee, clients: 1);
        Hit(ZombieOn(party[0]), 500, RagdollIds.GibBurst);
        party.Net.Run(11);

        // Inactive pieces are left out, so five is the number really thrown, and the enabled
        // puddles must match it.
        var thrown = party[0].Scene.Find<splatrigid>()!.pieces.Select(piece => piece.Body)
            .Where(body => body.Entity.Active).ToList();
        Assert.Equal(5, thrown.Count);
        Assert.All(thrown, body => Assert.True(body.Kinematic && body.Entity.Position.Y is > 0 and < 0.5f));
        Assert.Equal(5, party[0].Scene.FindAll<DecalBatch>().Count(part => part.Entity.Name == "Puddle" && part.rend!.Enabled));
    }

    [Fact]
    public void The_hub_replaces_the_dead_keeps_twenty_corpses_and_passes_to_a_new_master()
    {
        using var party =
            new Party(Yard.For(MatchPlan.TeamPoints, map => Zombies.AddHub(map.Scene, Grave, most: 8)), clients: 2).Play();
        var heir = party[1];
        // Three waves of eight make 24 deaths, four more than the 20 corpses that may stay. The
        // count of eight at the top of each round proves that the wave before was replaced.
        for (var wave = 0; wave < 3; wave++)
        {
            Assert.Equal(8, heir.Scene.FindAll<movescript>().Count);
            heir.Scene.FindAll<movescript>().ToList().ForEach(zombie => Hit(zombie, 500, RagdollIds.Torso));
            party.Net.Run(1);
            // The first player leaves one second after the second wave is killed, so the third
            // wave has to be raised under the new master.
            if (wave == 1)
            {
                party.Net.Quit(party[0]);
            }

            party.Net.Run(4);
        }

        Assert.Equal(20, heir.Scene.FindAll<DeadBodiesRigid>().Count(corpse => corpse.Entity.Parent is null));
        // Counting zombies does not show that they still act, so one of them must also find and
        // hurt the remaining player.
        party.Net.RunUntil(() => heir.Me.customVitalsData.hitPoints < HitPoints.Full, seconds: 40);
    }

    /// <summary>
    /// Each text goes both to the state reader and to the burst call. The lists differ in length
    /// and in the entry that spoils them, such as a NaN, a 42 among small numbers or 1e30, so that
    /// neither reader is tested by its length check alone.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1\n2\nthree")]
    [InlineData("NaN\n0\n0\n2\n0\n0\n0\n1\n0\n0\n0\n0\n0\n0\n0")]
    [InlineData("0\n0\n0\n2\n0\n0\n0\n1\n42\n0\n0\n0\n0\n0\n0")]
    [InlineData("1e30\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0")]
    public void Malformed_states_and_bursts_are_dropped(string text)
    {
        using var party = WithZombie(Zombies.Melee);
        var zombie = ZombieOn(party[1]);
        var stream = new ViewStream().BeginWriting();
        stream.Write(0f);
        stream.Write(text);

        zombie.OnSerializeView(stream.BeginReading(), default);
        zombie.View.Call(nameof(zombie.SplatForceExplosion), To.All, text);
        party.Net.Step(5);

        Assert.True(zombie.IsAlive);
        Assert.All(party.Net.Hosts, host => Assert.Null(host.Scene.Find<splatrigid>()));
    }

    /// <summary>
    /// Fails unless the host has exactly one zombie, so it does not suit the hub test with its
    /// eight.
    /// </summary>
    private static movescript ZombieOn(TestHost host) => Assert.Single(host.Scene.FindAll<movescript>());

    /// <summary>
    /// Deals a rifle hit directly on the given copy, as the machine that owns that scene would; the
    /// code says how the body should fall.
    /// </summary>
    private static void Hit(movescript zombie, float damage, int code) =>
        zombie.LocalDamage(damage, WeaponIds.Rifle, Vector3.Zero, Vector3.Back, shotBot: false, shotId: 1, code);

    /// <summary>One zombie that has just risen, far from the players.</summary>
    private static Party WithZombie(Template kind, int clients = 2)
    {
        // The hub may raise no zombies itself (most: 0), so the spawner added below supplies the
        // only one.
        var party = new Party(Yard.For(MatchPlan.TeamPoints, map => Zombies.AddHub(map.Scene, Grave, most: 0)), clients).Play();
        party.Place(party[0], new Vector3(0, 0.1f, 35));
        // Added on player 0's machine alone; the two seconds let the zombie rise and appear on the
        // other machines, as ZombieOn requires.
        Zombies.AddSpawner(party[0].Scene, kind, Grave, most: 0);
        party.Net.Run(2);
        return party;
    }
}
