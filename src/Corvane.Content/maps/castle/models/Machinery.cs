/*
 * Shapes the castle's moving parts, without moving them. Ferry, Lift and Drawbridge share Deck,
 * which lays planks with their top at y 0, so a model's position is also the height one walks at.
 * The constants size the models here and are public, so code that places or moves the parts can
 * use the same measures.
 */
using static Corvane.Content.CastlePaints;

namespace Corvane.Content;

/// <summary>The moving parts of the castle. A deck's top is at its origin.</summary>
internal static class Machinery
{
    public const float DeckWidth = 5;
    public const float LiftRise = 5;
    public const float DrawbridgeLength = 10;
    public const float CausewayLength = 14;

    public static Model Portcullis { get; } = new(m =>
    {
        // The bars start at 0.3 to leave room for the spikes and end at 5.5, which is
        // Stonework.GateHeight. Seven of them, 0.9 apart, span -2.7 to 2.7 within the 6 m gate.
        m.Box(Palette.Slate, 0.2f, 5.2f, 0.2f, 0).On(-2.7f, 0.3f, 0).Row(7, x: 0.9f);
        m.Cone(Palette.Gold, 0.18f, 0.45f, sides: 4).Turn(roll: 180).On(-2.7f, 0, 0).Row(7, x: 0.9f);
        m.Box(Palette.Steel, Stonework.GateWidth, 0.22f, 0.3f, 0).At(0, 1, 0).Row(4, y: 1.2f);
    });

    public static Model Ferry { get; } = new(m => Deck(m, DeckWidth));

    /// <summary>What the ferry hangs from.</summary>
    public static Model FerryBalloon { get; } = new(m =>
    {
        // The cut at 2.9 lies just under the envelope, which begins at 3, and takes off the
        // basket, whose place the ferry's deck fills.
        m.Add(Skyscape.Balloons[Palette.Teal]).Cut(at => at.Y - 2.9f).Scale(0.7f).At(0, 4.4f, 0);
        m.Rod(Palette.Straw, new(2.3f, 0, 2.3f), new(1.6f, 8.2f, 1.6f), 0.05f, 4).Ring(4);
    });

    /// <summary>A pillar that rises out of the floor.</summary>
    public static Model Lift { get; } = new(m =>
    {
        Deck(m, DeckWidth);
        // The shaft's top, at -0.3, is tucked into the planks. Its foot, at -5.3, stays 0.3 under
        // the floor when the deck is LiftRise above it.
        m.Box(Trim, DeckWidth - 0.2f, LiftRise, DeckWidth - 0.2f).Band(Spire, 1.2f, 1.8f).On(0, -LiftRise - 0.3f, 0);
    });

    /// <summary>Hinged at its origin, it reaches along z.</summary>
    public static Model Drawbridge { get; } =
        new(m => m.Group(deck => Deck(deck, DrawbridgeLength)).At(0, 0, DrawbridgeLength / 2));

    /// <summary>A row of floating stones.</summary>
    public static Model Causeway { get; } = new(m =>
    {
        const int stones = 4;
        // This is 14 / 4 = 3.5, so the stones are centred from z -5.25 to 5.25 and the row is
        // centred on the origin.
        const float each = CausewayLength / stones;
        m.Group(stone =>
        {
            stone.Box(Spire.Lighter(0.35f), DeckWidth, 0.6f, each - 0.1f).At(0, -0.3f, 0);
            stone.Extrude(Palette.Yellow, Outlines.Star(1, 0.45f), 0.06f, 0).Turn(pitch: 90).Glow(0.6f);
            stone.Cone(Rock, 1.9f, 3, sides: 6).Faceted().Scale(1.25f, 1, 0.9f).Turn(roll: 180).At(0, -2.1f, 0);
        }).At(0, 0, (each - CausewayLength) / 2).Row(stones, z: each);
    });

    /// <summary>Stand on it and press use.</summary>
    public static Model Plate { get; } = new(m =>
    {
        m.Cylinder(Palette.Slate, 1.7f, 0.1f, sides: 20).On(0, 0, 0);
        m.Cylinder(Palette.Teal, 1.4f, 0.16f, sides: 20).Glow(0.35f).On(0, 0, 0);
        m.Extrude(Palette.Yellow, Outlines.Star(1, 0.72f, 8), 0.06f, 0, Outlines.Circle(0.35f, 10)).Turn(pitch: 90).Glow(0.6f)
            .At(0, 0.17f, 0);
    });

    private static void Deck(MeshBuilder m, float length)
    {
        // The length should be a whole number, since one plank is laid per metre. A length of 5
        // puts them at z -2 to 2, but 5.5 would still give five and leave the last half metre
        // bare.
        m.Box(Palette.Wood, DeckWidth - 0.2f, 0.4f, 0.96f).At(0, -0.2f, 0.5f - length / 2).Row((int)length, z: 1);
        m.Box(Palette.Teal, 0.35f, 0.52f, length).At(DeckWidth / 2 - 0.17f, -0.24f, 0).Mirror();
        m.Box(Palette.Gold, 0.4f, 0.6f, 0.6f).At(DeckWidth / 2 - 0.17f, -0.26f, length / 2 - 0.29f).Mirror().MirrorZ();
    }
}
