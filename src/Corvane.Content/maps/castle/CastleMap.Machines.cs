using static Corvane.Content.Machinery;

namespace Corvane.Content;

/// <remarks>The five platforms and the start door, each worked from plates in the floor.</remarks>
public sealed partial class CastleMap
{
    private const float PlateReach = 3;

    /// <summary>Lifts a deck clear of the floor that it meets.</summary>
    private const float Lip = 0.04f;

    private static Vector3 StartPlate => At(0, -3.2f);

    private static Vector3 FerryPlate => At(0, 80);

    private static Vector3 LiftPlate => At(14.5f, 107);

    private static Vector3 SouthGate => At(-46, 89);

    private static Vector3 NorthGate => At(-46, 107);

    private static Vector3 DrawbridgePlate => At(-57.5f, 98);

    private static Vector3 CausewayPlate => At(42.5f, 88);

    /// <summary>From a gate of the west ward to its plate on the court's side.</summary>
    private static Vector3 BeforeGate => Vector3.Right * 3;

    private static Vector3 GateRaised => Vector3.Up * (Stonework.GateHeight + 0.02f);

    /// <remarks>The bots know these by their places in the scene's list, so the order is fixed.</remarks>
    private void Machines()
    {
        AddFerry();
        AddLift();
        AddSeesawGates();
        AddDrawbridge();
        AddCauseway();
        AddStartDoor();
    }

    private void AddFerry()
    {
        var ferry = _map.Carrier(EscapeRoute.PlatformName(1), Ferry, new(0, Lip, 58.5f), Vector3.Forward * 15, seconds: 3);
        FerryBalloon.AddTo(ferry.transformToRotate!, "Balloon");
        AddPlates(ferry, At(0, 52), FerryPlate);
    }

    private void AddLift()
    {
        var lift = _map.Carrier(EscapeRoute.PlatformName(2), Lift, new(14.5f, Lip, 114), Vector3.Up * LiftRise, seconds: 1.6f);
        AddPlates(lift, LiftPlate);
    }

    /// <summary>Two gates on one chain: opening either shuts the other in somebody's face.</summary>
    private void AddSeesawGates()
    {
        Gateway(Palette.Teal, SouthGate, 90);
        Gateway(Palette.Teal, NorthGate, 90);
        var gates = Gate(EscapeRoute.PlatformName(3), SouthGate, 90);
        (gates.positionClosed, gates.positionOpened) = (GateRaised, Vector3.Zero);

        // Both go down together: one from the arch into the way, the other from the way into the ground.
        var other = DynamicProps.MovingPart(gates.transformToRotate!, Portcullis, Tags.Metal);
        other.Position = NorthGate - GateRaised;
        AddPlates(gates, SouthGate + BeforeGate, SouthGate - BeforeGate, NorthGate + BeforeGate, NorthGate - BeforeGate);
    }

    private void AddDrawbridge()
    {
        var bridge = Mover(EscapeRoute.PlatformName(4), Drawbridge, new(-62, Lip, 98), -90, Tags.Wood);
        (bridge.rotationClosed, bridge.openTime, bridge.closeTime) = (Vector3.Left * 75, 2, 2);
        AddPlates(bridge, DrawbridgePlate, At(-74.5f, 93));
        PlanAcross(At(-67, 98), DrawbridgeLength);
    }

    private void AddCauseway()
    {
        var stones = Mover(EscapeRoute.PlatformName(5), Causeway, new(54, Lip, 88), 90, Tags.Concrete);

        // Sunken, they lie below where a fall ends: nobody is left standing on them.
        (stones.typeOfDoor, stones.positionClosed) = (DoorType.Position, Vector3.Up * (DeathHeight - 1));
        (stones.openTime, stones.closeTime) = (2.5f, 6);
        AddPlates(stones, CausewayPlate, At(64, 94));
        PlanAcross(At(54, 88), CausewayLength);
    }

    private void AddStartDoor()
    {
        var door = Gate(EscapeRoute.Castle.StartDoor!, Vector3.Zero, 0);
        (door.openPrompt, door.closePrompt) = (DynamicProps.Open, DynamicProps.Close);
        AddPlates(door, StartPlate, -StartPlate);
    }

    private dynamicScript Gate(string name, Vector3 sill, float yaw)
    {
        var gate = Mover(name, Portcullis, sill, yaw, Tags.Metal);
        (gate.typeOfDoor, gate.positionOpened) = (DoorType.Position, GateRaised);
        return gate;
    }

    private dynamicScript Mover(string name, Model model, Vector3 place, float yaw, string surface)
    {
        var root = _map.Marker(name, place, yaw);
        return _map.Prop(root.Add(new dynamicScript
        {
            DoorScript = true,
            realDoor = true,
            transformToRotate = DynamicProps.MovingPart(root, model, surface),
            openPrompt = DynamicProps.Operate,
            closePrompt = DynamicProps.Operate,
            doorOpeningSound = PropSounds.Gate,
            doorClosingSound = PropSounds.Gate,
        }));
    }

    private void AddPlates(dynamicScript mover, params Vector3[] places)
    {
        Array.ForEach(places, place => _map.Dress(Plate, place));
        mover.colliderDoor = [.. mover.colliderDoor, .. places.Select(place => RaceProps.Reach(mover.Entity, place, PlateReach))];
    }

    /// <summary>Lets bots plan along x over a bridge that may not be there yet. They keep to its middle.</summary>
    private void PlanAcross(Vector3 middle, float length) =>
        _map.Root.AddChild("Bridge line", middle).Add(new NavigationFloor { Size = new(length + 1, 0.5f, DeckWidth - 2) });
}
