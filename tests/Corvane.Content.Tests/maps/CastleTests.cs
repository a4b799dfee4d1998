/*
 * Checks the castle's escape route for bots and its moving platforms, plates and gates for
 * players. The tests for bots read the route's points, which are the children of the holder named
 * by EscapeRoute.Castle, and rely on their order. The tests for players move the acting client
 * with Use and Hold and judge by where it ends up. DistanceToSegment serves the check that weapons
 * lie far from the bots' way.
 */
namespace Corvane.Content.Tests;

public sealed class CastleTests() : RaceTests("Castle")
{
    /// <summary>
    /// Turns a distance into the time for which the key is held: 7 metres take 7 / 6 = 1.17
    /// seconds.
    /// </summary>
    private const float RunningSpeed = 6;

    [Fact]
    public void Wherever_bots_wait_for_a_platform_they_can_work_it()
    {
        var (host, found) = (Party[0].Host, new List<Collider>());
        var points = host.Scene.Find(EscapeRoute.Castle.Holder)!.Children;
        Assert.All(EscapeRoute.Castle.Waits, wait => Assert.All([wait.First, wait.Last], index =>
        {
            // First and Last are indices into the route's points. Exactly one collider at rest may
            // lie within half a metre of each, and it must belong to the platform that the wait
            // names, by number as well as by name.
            host.Physics.FindInSphere(points[index].Position, 0.5f, LayerMask.Of(Layers.PropAtRest), found);
            var platform = Assert.Single(found).Entity.GetInParents<dynamicScript>()!;
            Assert.Equal(wait.Platform.Name, EscapeRoute.PlatformName(platform.Number));
            Assert.Equal(wait.Platform.Name, platform.Entity.Name);
        }));
    }

    /// <summary>
    /// Bots pick up what lies where they happen to plan and fire it at random, and a carrier that is knocked down drops its key
    /// where the route may not lead again.
    /// </summary>
    [Fact]
    public void No_weapon_lies_near_the_way_from_a_key_to_its_door()
    {
        var (host, path) = (Party[0].Host, new NavigationPath());
        var points = host.Scene.Find(EscapeRoute.Castle.Holder)!.Children.Select(point => point.Position).ToList();
        // Index of the first route point within three metres of a place, which turns the places of
        // a key and its door into a range of legs.
        int PointAt(Vector3 place) => points.FindIndex(point => Vector3.Distance(point, place) < 3);
        // Pads and corners are both flattened to height 0, so a pad on another storey above or
        // below the way counts as near.
        var pads = host.Scene.FindAll<Qel_WeaponSpawner>().Select(pad => pad.Entity.Position with { Y = 0 }).ToList();

        Assert.All(host.Scene.FindAll<SpawnKeys>(), stand =>
        {
            var door = host.Scene.FindAll<Qel_Door>().Single(door => door.keyName == stand.keyName);
            for (var leg = PointAt(stand.Entity.Position); leg < PointAt(door.Entity.Position); leg++)
            {
                Assert.True(host.Navigation.FindPath(points[leg], points[leg + 1], path));
                // The leg's own start is put before the corners, so that the stretch up to the
                // first corner is measured too.
                var corners = Enumerable.Range(0, path.Count).Select(corner => path[corner]).Prepend(points[leg])
                    .Select(corner => corner with { Y = 0 }).ToList();
                Assert.All(corners.Zip(corners.Skip(1)), part => Assert.All(pads, pad => Assert.True(
                    DistanceToSegment(pad, part.First, part.Second) > 5, $"{pad} by point {leg}")));
            }
        });
    }

    [Theory]
    [InlineData(0, 58.5f, 0, 15)]
    [InlineData(14.5f, 114, 5, 0)]
    public void The_ferry_and_the_lift_carry_their_rider(float x, float z, float up, float along)
    {
        var (start, travel) = (new Vector3(x, 0.2f, z), new Vector3(0, up, along));
        Use(start, yaw: 0);
        Party.Net.Run(4);
        EverybodyAndALateJoinerSees(host =>
        {
            Assert.Equal(1, Nearest<dynamicScript>(host, start).progress);

            // Others show a rider anywhere within two metres of the deck's middle.
            Assert.InRange(Vector3.Distance(host.CopyOf(Actor).Entity.Position, start + travel), 0, host == Actor ? 1 : 2.1f);
        });
    }

    [Theory]
    [InlineData(6, 0, -3.2f, 0, 7)]
    [InlineData(3, -43, 107, 270, 7)]
    [InlineData(4, -57.5f, 98, 270, 16)]
    [InlineData(5, 42.5f, 88, 90, 20)]
    public void A_plate_opens_a_way_that_was_shut(int number, float x, float z, float yaw, float metres)
    {
        var plate = new Vector3(x, 0.1f, z);
        var beyond = plate + Quaternion.FromAngles(0, yaw, 0) * Vector3.Forward * metres;
        // Walks from the plate for just as long as the distance takes, and reports whether the
        // actor came within two metres of the far side. It must fail before the plate is used and
        // succeed afterwards, so a way that was open from the start does not pass.
        bool GetsAcross()
        {
            Party.Place(Actor, plate, yaw);
            Party.Hold(Actor, metres / RunningSpeed, Key.W);
            return Vector3.Distance(Place, beyond) < 2;
        }

        Assert.False(GetsAcross());
        Use(plate, yaw);
        Party.Net.Run(3);
        Assert.True(GetsAcross(), $"{Place}");
        EverybodyAndALateJoinerSees(host =>
            Assert.Equal(1, host.Scene.Find<dynamicsobjectssync>()!.DynamicObject[number].progress));
    }

    [Fact]
    public void Opening_the_north_gate_shuts_the_south_one()
    {
        Use(new Vector3(-43, 0.1f, 89), yaw: 270);
        Party.Net.Run(2);
        Party.Hold(Actor, 2, Key.W);
        // Two seconds at RunningSpeed would lead 12 metres on to x = -55; stopping here shows that
        // the way is shut.
        Assert.InRange(Place.X, -46, -44);
    }

    /// <summary>
    /// Projects the place onto the line and clamps the share to 0 to 1, so beyond an end the
    /// distance to that end counts. From (13, 0, 4) to the segment from the origin to (10, 0, 0)
    /// the share is 1.3, clamped to 1, and the distance 5. A segment without length is treated as
    /// its start, which avoids dividing by zero.
    /// </summary>
    private static float DistanceToSegment(Vector3 place, Vector3 start, Vector3 end)
    {
        var along = end - start;
        var share = along.LengthSquared() == 0 ? 0 : Math.Clamp(Vector3.Dot(place - start, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(place, start + along * share);
    }
}
