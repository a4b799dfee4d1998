namespace Corvane.Content;

/// <summary>
/// The points just won, which spring up beside the crosshair and shrink away: a little low, clear of the names over the
/// players ahead.
/// </summary>
internal static class PointsPopup
{
    private static readonly Motion Pop = Motion.Once("Pop", 1.8f, pose =>
    {
        var size = pose.Keys((0, 0.3f), (0.07f, 1.35f), (0.16f, 1), (0.86f, 1), (1, 0));
        pose.Scale(Pose.Self, size, size).Move(Pose.Self, y: 26 * pose.Ramp())
            .Turn(Pose.Self, roll: 8 * pose.Pulse(0, 0.07f, 0.25f));
    });

    public static Qel_PointsPopup Build(Widget canvas)
    {
        var holder = canvas.Group("Points");
        var number = holder.Shout("", 46).Coloured(Theme.Gold).At(Anchor.Centre, 160, -30);
        return holder.Entity.Add(new Qel_PointsPopup
        {
            fontText = number,
            fontAnimation = number.Entity.Add(new ClipPlayer { Clips = [Pop] }),
            playSoundpositive = InterfaceSounds.Points,
            playSoundnegative = InterfaceSounds.Error,
        });
    }
}
