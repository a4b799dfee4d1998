namespace Corvane.UI;

/// <summary>What many screens do in the same way.</summary>
public static class Menus
{
    public const float NoticeSeconds = 2;

    /// <summary>Ends the session and loads a menu scene, which begins with a login.</summary>
    public static void CloseSession(this GameHost host, string scene, bool disconnect)
    {
        host.Log.Info("Close session!");
        host.Syncer.enterfirst = false;
        if (disconnect)
        {
            host.Network.Disconnect();
        }

        host.Network.RemoveAll();
        host.Scene.Load(scene);
    }

    /// <summary>Shows a notice for a short while.</summary>
    public static void Flash(this Component owner, Entity notice, float seconds = NoticeSeconds)
    {
        notice.Active = true;
        owner.CallLater(seconds, () => notice.SetActiveOptimized(false));
    }

    public static void SetAllActive(bool active, params ReadOnlySpan<Entity?> entities)
    {
        foreach (var entity in entities)
        {
            entity.SetActiveOptimized(active);
        }
    }

    /// <param name="what">Begins the error about a screen without a root.</param>
    public static void HideAll(this MenuScreen[] screens, GameLog log, string what)
    {
        for (var index = 0; index < screens.Length; index++)
        {
            if (screens[index] is { root: { } root })
            {
                root.Active = false;
            }
            else
            {
                log.Error($"{what} at index {index} is not assigned.");
            }
        }
    }

    /// <summary>Empties a list at once, although its rows are removed only at the end of the frame.</summary>
    public static void ClearRows(this Entity list)
    {
        foreach (var row in list.Children)
        {
            row.Active = false;
        }

        list.RemoveChildren();
    }

    /// <summary>Adds a button to a list; the template holds the button and its label.</summary>
    public static Entity AddButtonRow(this Entity list, Template template, string text, Action click)
    {
        var row = list.AddChild(template);
        row.GetInChildren<Label>(includeSwitchedOff: true)?.Text = text;
        row.GetInChildren<Button>(includeSwitchedOff: true)?.Clicked += click;
        return row;
    }

    /// <summary>The index so many places on, going round at both ends.</summary>
    public static int Stepped(this int index, int step, int count) => ((index + step) % count + count) % count;
}
