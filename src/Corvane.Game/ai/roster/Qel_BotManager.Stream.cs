/*
 * Sends the roster from the writing side and rebuilds it on the reading side. TryReceive parses a
 * whole message into _received first, and only a complete one reaches lastId and ApplyReceived, so
 * a malformed message leaves the roster as it was. Write and TryReceive must keep the same field
 * order and widths.
 */
namespace Corvane;

/// <remarks>The roster travels as the next id, the count, and four numbers for each bot.</remarks>
public sealed partial class Qel_BotManager
{
    /// <summary>No room holds more.</summary>
    private const int MostBots = byte.MaxValue;

    private readonly List<(short Id, short Name, short Team, short Score)> _received = [];

    public void OnSerializeView(ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting)
        {
            Write(stream);
        }
        else if (TryReceive(stream, out var nextId))
        {
            lastId = nextId;
            ApplyReceived();
        }
        else
        {
            Log.WarnRarely("Dropped a malformed bot roster.");
        }
    }

    private void Write(ViewStream stream)
    {
        stream.Write((short)lastId);
        stream.Write((short)bots.Count);
        foreach (var bot in bots)
        {
            stream.Write((short)bot.id);
            stream.Write((short)bot.NameIdBot);
            stream.Write((short)bot.team);
            // Caps the score, since a bare cast would wrap 40000 round to -25536.
            stream.Write((short)Math.Clamp(bot.assists, short.MinValue, short.MaxValue));
        }
    }

    private bool TryReceive(ViewStream stream, out short nextId)
    {
        _received.Clear();
        if (!stream.TryRead(out nextId) || !stream.TryRead(out short count) || count is < 0 or > MostBots)
        {
            return false;
        }

        // Stops at the first row that is cut short or names an unknown name or team; the shorter
        // list then fails the count test below.
        while (_received.Count < count
            && stream.TryRead(out short id) && stream.TryRead(out short name) && stream.TryRead(out short team)
            && stream.TryRead(out short score)
            && nameManager.botNames.HasIndex(name) && InMatch && main.gameInformation.allPvpTeams.HasIndex(team))
        {
            _received.Add((id, name, team, score));
        }

        return _received.Count == count;
    }

    private void ApplyReceived()
    {
        // Trims surplus records from the end: with 5 held and 3 received it removes 2 from index
        // 3, and with 3 held and 5 received it removes none.
        bots.RemoveRange(Math.Min(bots.Count, _received.Count), Math.Max(0, bots.Count - _received.Count));
        for (var index = 0; index < _received.Count; index++)
        {
            var row = _received[index];
            if (index == bots.Count)
            {
                // No accepted row has name index -1, so a new record gets its name built below.
                bots.Add(new Qel_Bot { NameIdBot = -1 });
            }

            var bot = bots[index];
            // Must come before NameIdBot is overwritten, as the comparison needs the old index.
            bot.name = bot.NameIdBot == row.Name ? bot.name : NamePrefix + nameManager.botNames[row.Name];
            (bot.id, bot.NameIdBot, bot.team, bot.assists) = row;
        }
    }
}
