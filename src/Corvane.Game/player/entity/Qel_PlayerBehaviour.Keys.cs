namespace Corvane;

/// <remarks>The carried key of the escape mode.</remarks>
public sealed partial class Qel_PlayerBehaviour
{
    private const int DropHoldFrames = 25;

    public required Template dropKeyTemplate;
    public string myKey = CarriedKeys.None;

    /// <summary>On phones, the drop button must be held for a while.</summary>
    public bool delaydropbutton;

    private float _nextKeyDrop = Timers.Never;
    private int _dropHeldFrames;

    public bool CarriesKey => myKey != CarriedKeys.None;

    /// <summary>What the carrier streams. The master does not believe it, as it knows from the keys that it gave out and took back.</summary>
    public void HearCarriedKey(string key) => myKey = Network.IsMaster ? myKey : key;

    /// <summary>Has the master put the carried key on the ground here.</summary>
    public void dropkey()
    {
        _nextKeyDrop = Time.Now + 1.5f;
        if (!main.IsRoundOver && CarriesKey)
        {
            PutKeyDown(Entity.Position);
        }
    }

    public void PutKeyDown(Vector3 position)
    {
        var (x, y, z) = (FixedPoint.Of(position.X), FixedPoint.Of(position.Y), FixedPoint.Of(position.Z));
        View.Call(
            nameof(CreateKey), To.Master, x.Whole, x.Thousandths, y.Whole, y.Thousandths, z.Whole, z.Thousandths, GiveUpKey());
        if (!Network.IsMaster)
        {
            main.setBubblesFix(position);
        }
    }

    /// <summary>On the master, the carrier's key goes back into the world; a carrier elsewhere has already emptied its hand.</summary>
    [RemoteCall(Sender.Owner, Check = nameof(MayPutDown))]
    public void CreateKey(short x, short xThousandths, short y, short yThousandths, short z, short zThousandths, object?[] data)
    {
        if (!syncSetup || !Network.IsMaster)
        {
            return;
        }

        if (!View.IsMine)
        {
            myKey = CarriedKeys.None;
        }

        Network.CreateForRoom(dropKeyTemplate, PlaceOf(x, xThousandths, y, yThousandths, z, zThousandths), Quaternion.Identity, data);
    }

    /// <summary>
    /// The carrier puts down the key that it carries, where it stands. The master knows who carries what from the keys that it
    /// gave out, and not from what a carrier streams.
    /// </summary>
    private bool MayPutDown(
        short x, short xThousandths, short y, short yThousandths, short z, short zThousandths, object?[] data, MessageInfo info) =>
        data is [byte number] && CarriedKeys.NameOf(number) is var name && name != CarriedKeys.None
        && (main.IsFromHere(info) || (name == myKey
            && Qel_IngameMain.IsWithinReach(Entity.Position, PlaceOf(x, xThousandths, y, yThousandths, z, zThousandths))));

    private static Vector3 PlaceOf(short x, short xThousandths, short y, short yThousandths, short z, short zThousandths) =>
        new(FixedPoint.Join(x, xThousandths), FixedPoint.Join(y, yThousandths), FixedPoint.Join(z, zThousandths));

    /// <summary>Announces the drop and empties the hand; the result is the key's creation data.</summary>
    private object?[] GiveUpKey()
    {
        var data = CarriedKeys.KeyDropData(myKey);
        main.chat.PlayerAction($"{Entity.Name}\n{ChatAction.KeyDropped}\n{myKey}");
        myKey = CarriedKeys.None;
        return data;
    }

    private void ListenForKeyDrop()
    {
        var drops = input.dropButton && Time.Now > _nextKeyDrop;
        if (delaydropbutton && Device.IsPhone)
        {
            _dropHeldFrames = input.dropButton && _dropHeldFrames <= DropHoldFrames ? _dropHeldFrames + 1 : 0;
            main.touchscreenDefault?.DropEffect.Fill = (float)_dropHeldFrames / DropHoldFrames;
            drops = _dropHeldFrames > DropHoldFrames;
        }

        if (drops)
        {
            dropkey();
        }
    }

    /// <summary>A key must not leave the match with its carrier.</summary>
    private void HandKeyOver()
    {
        if (CarriesKey && Network.IsMaster && !main.IsRoundOver && main.timer > 11)
        {
            Network.CreateForRoom(dropKeyTemplate, Entity.Position, Entity.Rotation, GiveUpKey());
        }
    }
}
