/*
 * Changes a room's properties, its participants' own properties and its access, and tells the
 * members. Each setter checks first and stores only what passes, then sends the reports; null
 * means success, a Refusal that nothing was stored. Secret keys are filtered for each viewer on
 * the way out, so the stored tables stay whole.
 */
namespace Corvane.Rooms;

internal sealed partial class HostedRoom
{
    /// <summary>
    /// The listed part has a tighter limit of its own: properties of 2000 bytes pass the first
    /// test, but fail the second if the listed ones take 600.
    /// </summary>
    public static bool Fits(RoomOptions options) =>
        WireWriter.SizeOf(options.Properties) <= Limits.RoomPropertyBytes
        && WireWriter.SizeOf(ListedProperties(options)) <= Limits.ListedPropertyBytes;

    public static bool FitsParticipant(Table properties) => WireWriter.SizeOf(properties) <= Limits.ParticipantPropertyBytes;

    public Refusal? SetProperties(Session sender, Table changes)
    {
        var changed = _options with { Properties = _options.Properties.With(changes) };
        if (!sender.IsMaster || !Fits(changed))
        {
            TakeBack(sender, changes);
            return sender.IsMaster ? Refusal.OverLimit : Refusal.NotAllowed;
        }

        _options = changed;
        Tell(Report.RoomProperties, sender, changes, _options.SecretKeys);
        lobby.NoteChange(this);
        return null;
    }

    public Refusal? SetOwnProperties(Session sender, Table changes)
    {
        var changed = sender.Properties.With(changes);
        if (!FitsParticipant(changed))
        {
            return Refusal.OverLimit;
        }

        sender.Properties = changed;
        Tell(Report.ParticipantProperties, sender, changes, _options.SecretParticipantKeys);
        return null;
    }

    public Refusal? SetAccess(Session sender, bool isOpen, bool isVisible)
    {
        if (!sender.IsMaster)
        {
            return Refusal.NotAllowed;
        }

        // Noted on both sides of the change: the lobby must hear of a room that was visible, and of one that is now.
        lobby.NoteChange(this);
        _options = _options with { IsOpen = isOpen, IsVisible = isVisible };
        lobby.NoteChange(this);
        Broadcast(Writer.Begin(Report.RoomAccess).Put(isOpen).Put(isVisible));
        return null;
    }

    public void TellNickname(Session member) =>
        Broadcast(Writer.Begin(Report.Nickname).Put(member.Number).Text(member.Nickname), except: member);

    private static Table ListedProperties(RoomOptions options) =>
        options.Properties.Only(options.ListedKeys).Without(options.SecretKeys);

    private static Table SeenBy(Session viewer, Table properties, IReadOnlyList<string> secrets) =>
        viewer.IsMaster ? properties : properties.Without(secrets);

    /// <summary>
    /// Members may see different parts of the changes, so the report is written anew for each; one
    /// who may see none of them gets no report. The sender is told as well.
    /// </summary>
    private void Tell(Report report, Session sender, Table changes, IReadOnlyList<string> secrets)
    {
        foreach (var member in _members)
        {
            if (SeenBy(member, changes, secrets) is { Count: > 0 } seen)
            {
                member.Send(Writer.Begin(report).Put(sender.Number).Table(seen));
            }
        }
    }

    /// <summary>The sender has already applied its changes to its own copy, and needs the true values again.</summary>
    private void TakeBack(Session sender, Table changes)
    {
        // Filtered as for any viewer, so that a refused change to a secret key does not reveal its
        // value to the sender.
        var visible = SeenBy(sender, _options.Properties, _options.SecretKeys);
        var truth = new Table();
        foreach (var (key, _) in changes)
        {
            truth[key] = visible[key];
        }

        // Number 0 names the room as the source, and the cast keeps the two-byte width that Tell
        // writes.
        sender.Send(Writer.Begin(Report.RoomProperties).Put((short)ViewIds.RoomOwner).Table(truth));
    }
}
