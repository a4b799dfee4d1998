/*
 * Listens for pressed controls only while enabled, and plays the click with a pause of 0.1 seconds
 * between sounds.
 */
namespace Corvane;

/// <summary>Plays a click when a control is pressed.</summary>
public sealed class getEventSystem : MatchComponent
{
    private const float LeastPause = 0.1f;

    public required SoundClip hitSound;

    private float _nextClick = Timers.Never;

    protected override void OnEnabled() => Host.Interface.Pressed += Click;

    protected override void OnDisabled() => Host.Interface.Pressed -= Click;

    private void Click(Control pressed)
    {
        // The lock is tested first, so a press ignored during play does not use up the pause.
        if (!(InMatch && Host.Screen.lockCursor) && Time.Every(LeastPause, ref _nextClick))
        {
            Host.Sounds.RandomSoundEffectNoCameraButton(hitSound, Vector3.Zero, playersound: true);
        }
    }
}
