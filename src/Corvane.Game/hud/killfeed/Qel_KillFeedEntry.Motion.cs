namespace Corvane;

/// <remarks>
/// A line waits its turn, stays a moment in the second container, and slides out to the left. It fades as it slides, since
/// in the quicker timing it is taken away before it has left the screen, and a piece of it would be cut off at the edge.
/// </remarks>
public sealed partial class Qel_KillFeedEntry
{
    private const float LeastWait = 0.5f;
    private const float StaySeconds = 1;
    private const float RapidStaySeconds = 0.5f;

    /// <summary>Canvas units a second.</summary>
    private const float SlideSpeed = 500;

    private Entity? killFeedGo2;
    private float timeOfAppearance;

    /// <summary>When the line starts to slide, and when it is gone.</summary>
    private float timeUp;
    private float timeUp2;

    /// <summary>Joins the end of the queue.</summary>
    public void Appear(Entity queue, Entity exit)
    {
        (killFeedGo2, timeOfAppearance, Entity.Widget.Opacity) = (exit, Time.Now, 1);
        Entity.SetParent(null);
        Entity.HangFrom(queue);
        Entity.Active = true;
    }

    protected override void OnFrame()
    {
        NameLateBots();
        if (killFeedGo2 is null || Time.Now < timeOfAppearance + LeastWait)
        {
            return;
        }

        if (Entity.Parent != killFeedGo2)
        {
            MoveOnIfNext(killFeedGo2);
        }
        else if (Time.Now > timeUp2)
        {
            Entity.SetParent(null);
            Entity.Active = false;
        }
        else if (Time.Now > timeUp)
        {
            Entity.LocalPosition += Vector3.Left * (SlideSpeed * Time.Delta);
            Entity.Widget.Opacity = Maths.Clamp01((timeUp2 - Time.Now) / (timeUp2 - timeUp));
        }
    }

    private void MoveOnIfNext(Entity exit)
    {
        if (exit.Children.Count == 0 && Entity.SiblingIndex == 0)
        {
            Entity.HangFrom(exit);
            var stay = main.rapidKillFeed ? RapidStaySeconds : StaySeconds;
            (timeUp, timeUp2) = (Time.Now + stay, Time.Now + 2 * stay);
        }
    }
}
