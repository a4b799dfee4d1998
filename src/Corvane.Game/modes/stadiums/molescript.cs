/*
 * Slides the figure each frame towards the end its state calls for, and hides it at the bottom.
 * ChangeStateLocal lowers the mole here at once and reports it to the master.
 */
namespace Corvane;

/// <summary>A mole. Its first child is the hole, and its second the figure, which sinks along its local z when hit.</summary>
public sealed class molescript : MatchComponent
{
    public const int Down = 0;
    public const int Up = 1;

    private const float Depth = -3;

    public int Number;
    public int SetDynamic;
    public SoundClip? hitSound;

    private int SetDynamicBackup;

    public void ChangeStateLocal()
    {
        SetDynamic = Down;
        Scene.Find<farmstadium>()?.View.Call(nameof(farmstadium.ChangeState), To.Master, (byte)Number, (byte)Down);
    }

    protected override void OnFrame()
    {
        var (figure, end) = (Entity.Children[1], SetDynamic == Up ? 0 : Depth);
        if (figure.LocalZ != end)
        {
            // It slides one unit a second, so sinking takes about three seconds. Until
            // joingameInit is set it jumps to its end.
            figure.LocalZ = main.joingameInit ? Maths.MoveTowards(figure.LocalZ, end, Time.Delta) : end;
        }

        // SetDynamicBackup starts at 0, which is Down, so a mole that begins down plays no hit.
        if (main.joingameInit && SetDynamic == Down && SetDynamicBackup != Down)
        {
            Host.Sounds.RandomSoundEffect(hitSound, Entity.Position, playersound: false);
            main.objectPooling.GetPumEffect(Entity.Position + Entity.Forward * 2, Entity.Rotation).Restart();
        }

        SetDynamicBackup = SetDynamic;
        // Compares Active with (LocalZ > Depth), so the block runs when the figure leaves or
        // reaches the bottom.
        if (figure.Active != figure.LocalZ > Depth)
        {
            figure.Active = !figure.Active;
            if (main.gameModeStage == Stage.Playing)
            {
                main.setBubblesFix(Entity.Children[0].Position);
            }
        }
    }
}
