namespace Corvane;

/// <remarks>What helps players and bots to find the ball and to aim.</remarks>
public sealed partial class Qel_Ball
{
    private const float IndicatorGlide = 15;

    /// <summary>The mark on the ground, and its child, which grows with distance.</summary>
    public required Entity BallindicatorObj;
    public required Entity BaseBallindicator;

    /// <summary>Running through the ball from here drives it toward the other team's goal.</summary>
    public required Entity SnoutPos;
    public required Entity PawPos;

    /// <summary>Where bots run to in order to clear the ball.</summary>
    public required Entity ExitPos1;
    public required Entity ExitPos2;

    private snoutgoal? GoalSnout;
    private pawgoal? GoalPaw;
    private float delayBallIndicator;
    private float timeBallPos = Timers.Never;

    private void PlaceAimPoints()
    {
        if (BallObj.Active && GoalSnout.Exists() && GoalPaw.Exists() && Time.Every(1, ref timeBallPos))
        {
            PlaceBehindBall(SnoutPos, GoalPaw.Entity);
            PlaceBehindBall(PawPos, GoalSnout.Entity);
        }
    }

    private void PlaceBehindBall(Entity point, Entity goal)
    {
        point.Position = Entity.Position;
        point.LookAt(goal.Position);
        point.MoveAlongOwnAxes(Vector3.Back);
    }

    private void ShowIndicator()
    {
        var mark = BallindicatorObj;
        mark.Active = BallObj.Active && Time.Now > delayBallIndicator && main.IsViewingPlayer;
        mark.LocalAngles = new Vector3(180, 0, 0);
        mark.Position = Vector3.Blend(mark.Position, Entity.Position.Flat, Time.Delta * IndicatorGlide);
        var distance = Vector3.Distance(mark.Position, main.activeCameraTransform.Position);
        BaseBallindicator.LocalScale = new Vector3(distance < 10 ? 0 : Math.Min(5, distance / 10));
    }
}
