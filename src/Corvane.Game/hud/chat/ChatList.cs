namespace Corvane;

/// <summary>A list of lines. With the window closed it shows only its newest, and those only for a while.</summary>
public sealed class ChatList : Component
{
    /// <summary>Oldest first.</summary>
    public readonly List<Qel_SimpleChatEntry> activeChatEntries = [];

    /// <summary>What is shown and hidden, and the container in it that takes the lines.</summary>
    public required Entity ContentAlpha;
    public required Entity chatEntryGo;
    public required Template entryTemplate;

    /// <summary>Lines left showing while the window is closed.</summary>
    public int maxContent = 1;

    /// <summary>The list keeps one line more than this; 0 is no limit.</summary>
    public int maxNumberOfActiveChatEntries = 16;
    public float fadeOutTimeMessages = 8;

    private float lastMessageReceived = Timers.Never;

    public Qel_SimpleChatEntry Add(string text)
    {
        KeepShowing();
        if (maxNumberOfActiveChatEntries > 0 && activeChatEntries.Count > maxNumberOfActiveChatEntries)
        {
            activeChatEntries[0].Entity.Remove();
            activeChatEntries.RemoveAt(0);
        }

        return AddQuietly(text);
    }

    /// <summary>Adds a line that neither wakes a faded list nor pushes an old line out.</summary>
    public Qel_SimpleChatEntry AddQuietly(string text)
    {
        var line = Scene.Create(entryTemplate, chatEntryGo).Require<Qel_SimpleChatEntry>();
        line.Setup(text);
        activeChatEntries.Add(line);
        return line;
    }

    /// <summary>Starts the time until the list fades afresh.</summary>
    public void KeepShowing() => lastMessageReceived = Time.Now;

    public void Show(bool isWindowOpen, bool noDisturb)
    {
        ContentAlpha.Active = isWindowOpen || (!noDisturb && Time.Now <= lastMessageReceived + fadeOutTimeMessages);
        for (var index = 0; index < activeChatEntries.Count; index++)
        {
            activeChatEntries[index].Entity.Active = isWindowOpen || index >= activeChatEntries.Count - maxContent;
        }
    }
}
