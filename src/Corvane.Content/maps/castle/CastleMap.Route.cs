namespace Corvane.Content;

/// <remarks>
/// The bots' way. Wherever <see cref="EscapeRoute.Castle"/> makes them wait for a platform, they stand on its plate.
/// </remarks>
public sealed partial class CastleMap
{
    private void LayRoute()
    {
        _map.NavPoints(0, At(0, 22), Junction);

        // Bots take the weapons that lie at their stops, and a key must not be lost to one. So they find weapons only where
        // nobody should be carrying a key, and only such as are used up at once.
        var (mill, ward) = (At(26, 57), At(-55, 89));
        Array.ForEach([mill, ward], stop => _map.WeaponPad(stop, WeaponIds.Bomb));
        _map.Route(
            EscapeRoute.Castle,
            (4, StartPlate),
            (5, At(-18, 11)),
            (10, BlueKey),
            (11, At(-12, 18)),
            (16, BlueDoor + Vector3.Back * 2),
            (18, mill),
            (20, FerryPlate),
            (21, Junction),
            (24, LiftPlate),
            (31, YellowKey),
            (33, At(9, 93)),
            (39, YellowDoor + Vector3.Right * 2),
            (42, SouthGate + BeforeGate),
            (46, ward),
            (54, DrawbridgePlate),
            (60, GreenKey),
            (62, At(-53.5f, 98)),
            (64, NorthGate - BeforeGate),
            (66, At(-37, 107)),
            (69, At(-9, 107)),
            (71, LiftPlate),
            (75, GreenDoor + Vector3.Left * 2),
            (78, CausewayPlate),
            (85, RedKey),
            (87, At(36, 88)),
            (89, LiftPlate),
            (92, RedDoor + Vector3.Back * 2),
            (93, Finish));
    }
}
