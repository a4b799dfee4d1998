/*
 * Shows a running sum of points, with an animation and a sound for each call. The sum and the time
 * of the last addition are the only state kept between calls.
 */
namespace Corvane;

/// <summary>A number that pops up with a sound. Points that come close together are added up.</summary>
public sealed class Qel_PointsPopup : Qel_PointsUIBase
{
    public required ClipPlayer fontAnimation;
    public required Label fontText;
    public SoundClip? playSoundpositive;
    public SoundClip? playSoundnegative;
    public float timeToStackPoints = 2;
    public int currentPoints;

    private float lastPointAdd = Timers.Never;

    public override void DisplayPoints(int points, PointType type)
    {
        // The window restarts with each addition: 10 points at 0 seconds, 5 at 1.5 and 5 at 3 show
        // +20.
        currentPoints = Time.Now < lastPointAdd + timeToStackPoints ? currentPoints + points : points;
        lastPointAdd = Time.Now;
        fontAnimation.Play();
        // A sum of zero gets no plus sign and plays the negative clip.
        fontText.Text = currentPoints > 0 ? $"+{currentPoints}" : $"{currentPoints}";
        Host.Sounds.RandomSoundEffectNoCamera(
            currentPoints > 0 ? playSoundpositive : playSoundnegative, Entity.Position, playersound: true);
    }
}
