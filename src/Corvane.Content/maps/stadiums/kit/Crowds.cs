/*
 * Fills the stands with simple animal fans and lets each stand react to players. SeatAdmirers goes
 * through the stands; for each it makes a zone on the pitch side, has Seat place the fans, and
 * gives crowd, sounds and roses to a playpeople component on that zone. Chance comes from dice
 * seeded by the stand's place, so a stand gets the same crowd each time it is built.
 */
namespace Corvane.Content;

/// <summary>The spectators: animals simple enough to be drawn by the hundred.</summary>
public static class Crowds
{
    /// <summary>A crowd bobs by thousandths along its local z, so it hangs from a parent this much enlarged, with z up.</summary>
    private const float Enlargement = 100;
    private const float SeatsTaken = 0.8f;

    private static readonly Kind[] _kinds =
    [
        new(Palette.Pink, Palette.Coral, Palette.Pink, 0.36f),
        new(Palette.Orange, Palette.Cream, Palette.Bark, 0.46f),
        new(Palette.White, Palette.Pink, Palette.White, 0.85f),
        new(Palette.Earth, Palette.Sand, Palette.Earth, 0),
        new(Palette.White, Palette.Silver, Palette.Ink, 0),
        new(Palette.Steel, Palette.White, Palette.Slate, 0.4f),
    ];

    /// <summary>
    /// The key holds the kind and the shirt, the only things that change a fan's shape or colour;
    /// size and direction are set per fan in Seat.
    /// </summary>
    private static readonly ModelFamily<(Kind Kind, Color Shirt)> _fans = new((m, key) =>
    {
        var kind = key.Kind;
        m.Shading = 0;
        m.Lathe(key.Shirt, [(0.5f, -0.1f), (0.48f, 0.4f), (0.25f, 0.9f)], sides: 6);
        m.Ellipsoid(kind.Fur, 0.56f, 0.48f, 0.48f, sides: 8).At(0, 1.2f, 0);
        m.Disc(kind.Muzzle, 0.19f, sides: 6).Turn(pitch: -90).At(0, 1.08f, -0.49f);
        m.Disc(Palette.Ink, 0.08f, sides: 5).Turn(pitch: -75).At(0.21f, 1.33f, -0.44f).Mirror();
        // Both forms are made around the ear's root, so the same turn, shift and mirroring below
        // fits either. With a length of 0.85 the ear is widest, 0.17, at about 0.3 and ends in a
        // point.
        var ear = kind.EarLength > 0
            ? m.Lathe(kind.Ears, [(0.15f, -0.1f), (0.17f, kind.EarLength * 0.35f), (0, kind.EarLength)], sides: 4)
            : m.Ball(kind.Ears, 0.2f, sides: 5).At(0.04f, 0.08f, 0);
        ear.Turn(roll: -14).At(0.3f, 1.52f, 0).Mirror();
    });

    /// <summary>Fills the seats of some stands.</summary>
    public static Crowd Seat(Grounds grounds, params IEnumerable<Vector3> stands)
    {
        var crowd = Grounds.ZUp(grounds.Root.AddChild("Crowd"));
        crowd.LocalScale = new(Enlargement);
        foreach (var stand in stands)
        {
            var dice = new Dice((int)(stand.X * 7 + stand.Z));
            // The filter runs lazily, so its rolls alternate with those for shirt, kind, size and
            // angle on the same dice. Turning it into a list first, or adding a roll, reshuffles
            // the rest of the stand.
            foreach (var seat in Stands.SeatsOf(stand).Where(_ => dice.Chance(SeatsTaken)))
            {
                var shirt = dice.Chance(0.75f) ? Pitch.ColorAt(stand.Z) : Palette.Yellow;
                var fan = _fans[(dice.Pick<Kind>(_kinds), shirt)].AddTo(crowd, "Fan");
                fan.Shadows = ShadowCasting.Off;
                // Dividing cancels the parent's enlargement: a roll of 1.1 becomes 0.011 locally
                // and 1.1 in the world. Position and angles are then set for the seat and the
                // stand's bearing.
                fan.Entity.LocalScale = new(dice.Between(0.95f, 1.2f) / Enlargement);
                (fan.Entity.Position, fan.Entity.Angles) = (seat, new(0, dice.Around(Stands.BearingOf(stand), 20), 0));
            }
        }

        return new Crowd(crowd);
    }

    /// <summary>Gives every stand a crowd of its own, which cheers and throws roses for a player who passes close by.</summary>
    public static void SeatAdmirers(Grounds grounds)
    {
        foreach (var stand in Stands.Places)
        {
            var inward = new Vector3(-MathF.Sign(stand.X), 0, 0);
            // Centred 4 inward and 5 wide, the zone covers the ground from 1.5 to 6.5 in front of
            // the stand's point and reaches 4 up from it.
            var zone = grounds.Root.AddZone("Admirers", stand + inward * 4 + Vector3.Up * 2, new(5, 4, Stands.Length));
            // The flowers fly inward and up at 45 degrees. Their emitter hangs 6 back from the
            // zone's centre, which puts it 2 behind the stand's point, among the crowd.
            var roses = Particles.Chips(Palette.Red, 60, 9, SpriteShape.Star) with
            {
                Colors = [Palette.Red, Palette.Pink, Palette.Magenta],
                Shape = EmitterShape.Box(new(4, 2, Stands.Length), Vector3.Normalize(inward + Vector3.Up)),
                Life = (1.4f, 2),
                Size = (0.3f, 0.5f),
                Gravity = 7,
            };
            zone.Add(new playpeople
            {
                stadiumpeople = Seat(grounds, stand),
                playsound = Grounds.Loudspeaker(zone, StadiumSounds.Cheer[0], 45),
                playsound2 = Grounds.Loudspeaker(zone, StadiumSounds.Applause, 45),
                rosesPlay = zone.AddChild("Roses", inward * -6 + Vector3.Up * 2).EmitOnCue(roses),
            });
        }
    }

    /// <param name="EarLength">0 for round ears.</param>
    private sealed record Kind(Color Fur, Color Muzzle, Color Ears, float EarLength);
}
