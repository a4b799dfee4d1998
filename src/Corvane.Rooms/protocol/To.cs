namespace Corvane.Rooms;

/// <summary>Who gets an event or a remote call. A <see cref="Rooms.Participant"/> converts to one by itself.</summary>
public readonly record struct To(Audience Audience, int Number = 0)
{
    public static To All => new(Audience.All);

    /// <summary>Everybody now, and from the room's cache everybody who joins later.</summary>
    public static To AllBuffered => new(Audience.AllBuffered);

    public static To Others => new(Audience.Others);

    public static To Master => new(Audience.Master);

    /// <summary>The owner of the view that is called, which for a room object is the master. Not for events.</summary>
    public static To Owner => new(Audience.Owner);

    public static implicit operator To(Participant participant) => Participant(participant.Number);

    public static To Participant(int number) => new(Audience.One, number);

    internal static To Read(WireReader reader)
    {
        var audience = reader.Choice<Audience>();
        return new To(audience, audience == Audience.One ? reader.Take<int>() : 0);
    }

    internal WireWriter Write(WireWriter writer) =>
        Audience == Audience.One ? writer.Put(Audience).Put(Number) : writer.Put(Audience);
}
