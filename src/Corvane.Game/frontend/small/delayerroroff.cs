namespace Corvane;

/// <summary>Hides a notice a while after it appears.</summary>
public sealed class @delayerroroff : Component
{
    private const float RunSeconds = 10;

    /// <summary>It says that something is running.</summary>
    public bool run;

    public bool error;

    protected override void OnEnabled()
    {
        if (run || error)
        {
            Run(HideAfter(run ? RunSeconds : Menus.NoticeSeconds));
        }
    }

    private IEnumerator<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Entity.Active = false;
    }
}
