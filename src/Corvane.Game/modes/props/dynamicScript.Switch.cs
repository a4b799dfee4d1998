namespace Corvane;

public sealed partial class dynamicScript
{
    /// <summary>The stadium that a switch belongs to: one of the two.</summary>
    public mayascript? mayascriptObj;
    public sparkscript? sparkscriptObj;

    /// <summary>A rain switch's looks while it can be used: to turn the rain on, and off.</summary>
    public Entity? activeOnPermit;
    public Entity? activeOffPermit;

    private bool playsoundOpen;

    private void WorkSwitch()
    {
        ShowPrompt(IsOn);
        if (mayascriptObj is { } stadium)
        {
            WorkRainSwitch(stadium);
        }
        else
        {
            Show(activeOn, IsOn);
            Show(activeOff, !IsOn);
            SoundOnceWhile(IsOn);
        }
    }

    private void WorkRainSwitch(mayascript stadium)
    {
        var isFree = Time.Now > stadium.timetoChange;
        activeOnPermit.SetActiveOptimized(isFree && !IsOn);
        activeOffPermit.SetActiveOptimized(isFree && IsOn);
        Show(activeOn, !isFree && !IsOn);
        Show(activeOff, !isFree && IsOn);
        SoundOnceWhile(stadium.changingWater);
        SetUsable(isFree && !stadium.changingWater);
        stadium.setRain = IsOn;
    }

    private void SoundOnceWhile(bool condition)
    {
        if (condition && !playsoundOpen && main.joingameInit)
        {
            playsoundOpen = true;
            PlaySound(doorOpeningSound);
        }

        playsoundOpen &= condition;
    }
}
