/*
 * Checks the PowerPlant stadium's cycle: three switches open the cage, the button inside the cycle
 * then calls lightning that leaves a reward, and taking the reward locks the cage and resets the
 * switches. The tests read this state through sparkscript on the hosts, partly by playing the
 * whole cycle and partly by setting the switches directly on Party[0]. Others send its network
 * calls by hand to see who may trigger them and what the closing cage does to a player.
 */
namespace Corvane.Content.Tests;

public sealed class PowerPlantTests() : StadiumTests("PowerPlant")
{
    private static readonly Vector3 _beforeButton = new(48, 0.1f, 0);

    [Fact]
    public void Three_switches_and_the_button_call_down_a_reward_and_taking_it_starts_over()
    {
        Use(new(-28, 0.1f, -28.5f), yaw: 270);
        Use(new(-28, 0.1f, 28.5f), yaw: 270);
        // With only two of the three switches thrown the button must do nothing, so the cage stays
        // locked and no reward appears.
        Use(_beforeButton, yaw: 90);
        Party.Net.Run(2);
        Assert.All(Party.Net.Hosts, host => Assert.True(IsLocked(host) && !HasReward(host)));

        Use(new(58, 0.1f, 5.5f), yaw: 90);
        Party.Net.Run(8);
        EverybodyAndALateJoinerSees(host => Assert.False(IsLocked(host)));

        Use(_beforeButton, yaw: 90);
        Party.Net.Run(4);
        EverybodySoonSees(host => Show(host).thunderObj.Active);
        Party.Net.Run(12);
        Assert.All(Party.Net.Hosts, host => Assert.True(HasReward(host) && !IsLocked(host)));

        Use(new(39.8f, 0.1f, 0), yaw: 90);
        Party.Net.Run(5);
        Assert.All(Party.Net.Hosts, host =>
        {
            Assert.True(IsLocked(host) && !HasReward(host));
            Assert.All(Show(host).dynamicactive, lever => Assert.Equal(0, lever.SetDynamic));
        });
    }

    [Fact]
    public void A_master_who_joined_after_the_lightning_starts_over_too()
    {
        // Sets the switches and the platform directly on the master, which saves the walk from one
        // to the next.
        Array.ForEach([.. Show(Party[0]).dynamicactive, Show(Party[0]).dynamicPlatform], prop => prop.SetDynamic = 1);
        Party.Net.RunUntil(() => HasReward(Actor), seconds: 7);
        // Joins only after the reward exists, so this host has not seen the lightning that made
        // it, yet must handle the reset once it is master.
        var late = Party.Join();
        Party.Net.Run(7);
        // The new master has to be looked up in the room as Party[0] knows it, because PassMaster
        // is called on that host's network.
        Party[0].Network.PassMaster(Party[0].Network.Room!.Find(late.Network.Local.Number)!);

        Use(new(39.8f, 0.1f, 0), yaw: 90);
        Party.Net.Run(7);
        Assert.All(Party.Net.Hosts, host => Assert.True(IsLocked(host) && !HasReward(host)));
    }

    [Fact]
    public void Only_the_master_sets_off_the_lightning_or_resets_the_switches()
    {
        // One thrown switch makes a reset visible: if the forged SetReset worked, the final count
        // would drop from one to none.
        Use(new(-28, 0.1f, 28.5f), yaw: 270);
        Show(Actor).View.Call(nameof(sparkscript.SetReset), To.Master);
        Show(Actor).View.Call(nameof(sparkscript.SetThunder), To.Master);
        // Looks after every frame, since lightning that flashed only briefly could be missed by a
        // single check at the end.
        for (var frame = 0; frame < 60; frame++)
        {
            Party.Net.Step();
            Assert.False(Show(Party[0]).thunderObj.Active);
        }

        Assert.Single(Show(Party[0]).dynamicactive, lever => lever.SetDynamic == 1);
    }

    [Theory]
    [InlineData(48.55f, 0.1f, 0)]
    [InlineData(48.65f, 0.1f, 1.35f)]
    [InlineData(50, 1.5f, 0)]
    [InlineData(50.6f, 1.5f, 0.4f)]
    public void A_player_on_whom_the_cage_closes_is_put_outside_and_can_walk_away(float x, float y, float z)
    {
        Array.ForEach(Show(Party[0]).dynamicactive, lever => lever.SetDynamic = 1);
        Party.Net.RunUntil(() => !IsLocked(Actor));
        Party.Place(Actor, new(x, y, z), yaw: 270);
        // Makes sure the starting point really lies in the cage, or the later check would pass
        // without proving anything.
        Assert.True(IsInCage());

        Show(Party[0]).View.Call(nameof(sparkscript.SetReset), To.All);
        Party.Net.RunUntil(() => IsLocked(Actor));
        Party.Net.Run(1);
        Assert.False(IsInCage());

        var freed = Actor.Me.Entity.Position;
        // The actor still faces 270 degrees, towards negative X, so W leads away from the centre
        // at X = 50 on the near side and S on the far side.
        Party.Hold(Actor, 1, freed.X < 50 ? Key.W : Key.S);
        Assert.InRange((Actor.Me.Entity.Position - freed).Flat.Length(), 1.5f, 15);

        bool IsInCage() => Actor.Me.Entity.Position is { X: > 48.2f and < 51.8f, Y: < 3.2f, Z: > -1.8f and < 1.8f };
    }

    private static sparkscript Show(TestHost host) => host.Scene.Find<sparkscript>()!;

    private static bool IsLocked(TestHost host) => Show(host).jailBox.Enabled;

    private static bool HasReward(TestHost host) => host.Scene.Find(sparkscript.RewardName) is not null;
}
