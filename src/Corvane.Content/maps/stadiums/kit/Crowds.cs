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

    private static readonly ModelFamily<(Kind Kind, Color Shirt)> _fans = new((m, key) =>
    {
        var kind = key.Kind;
        m.Shading = 0;
        m.Lathe(key.Shirt, [(0.5f, -0.1f), (0.48f, 0.4f), (0.25f, 0.9f)], sides: 6);
        m.Ellipsoid(kind.Fur, 0.56f, 0.48f, 0.48f, sides: 8).At(0, 1.2f, 0);
        m.Disc(kind.Muzzle, 0.19f, sides: 6).Turn(pitch: -90).At(0, 1.08f, -0.49f);
        m.Disc(Palette.Ink, 0.08f, sides: 5).Turn(pitch: -75).At(0.21f, 1.33f, -0.44f).Mirror();
        var ear = kind.EarLength > 0
            ? m.Lathe(kind.Ears, [(0.15f, -0.1f), (0.17f, kind.EarLength * 0.35f), (0, kind.EarLength)], sides: 4)
            : m.Ball(kind.Ears, 0.2f, sides: 5).At(0.04f, 0.08f, 0);
        ear.Turn(roll: -14).At(0.3f, 1.52f, 0).Mirror();
    });

    /// <summary>Fills the seats of some stands, and answers the entity whose children are the figures.</summary>
    public static Entity Seat(Entity parent, params IEnumerable<Vector3> stands)
    {
        var crowd = parent.AddChild("Crowd");
        crowd.Position = Vector3.Zero;
        (crowd.Angles, crowd.LocalScale) = (new(-90, 0, 0), new(Enlargement));
        foreach (var stand in stands)
        {
            var dice = new Dice((int)(stand.X * 7 + stand.Z));
            foreach (var seat in Stands.SeatsOf(stand).Where(_ => dice.Chance(SeatsTaken)))
            {
                var shirt = dice.Chance(0.75f) ? Pitch.ColorAt(stand.Z) : Palette.Yellow;
                var fan = _fans[(dice.Pick<Kind>(_kinds), shirt)].AddTo(crowd, "Fan");
                fan.Shadows = ShadowCasting.Off;
                fan.Entity.LocalScale = new(dice.Between(0.95f, 1.2f) / Enlargement);
                (fan.Entity.Position, fan.Entity.Angles) = (seat, new(0, dice.Around(Stands.BearingOf(stand), 20), 0));
            }
        }

        return crowd;
    }

    /// <param name="EarLength">0 for round ears.</param>
    private sealed record Kind(Color Fur, Color Muzzle, Color Ears, float EarLength);
}
