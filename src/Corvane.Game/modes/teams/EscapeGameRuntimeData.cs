namespace Corvane;

public sealed class EscapeGameRuntimeData : TeamScore
{
    public readonly SettleDelay gate = new();
    public EscapeDoorData[] Doors = [];

    public override void Exchange(ViewStream stream)
    {
        if (gate.playNetwork)
        {
            base.Exchange(stream);
            foreach (var door in Doors)
            {
                stream.ExchangeShort(ref door.currentOwnerOpen);
            }
        }
    }
}

public sealed class EscapeDoorData
{
    public int numberDoor;

    /// <summary>The team record in whose colour the door is drawn, which is that of the team that did not open it.</summary>
    public int currentOwnerOpen = Teams.None;
}
