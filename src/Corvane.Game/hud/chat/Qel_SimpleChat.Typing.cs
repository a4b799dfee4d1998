namespace Corvane;

/// <remarks>Typing and sending a line, and the wait between two.</remarks>
public sealed partial class Qel_SimpleChat
{
    public required TextField chatInput;

    /// <summary>The choices of audience, which are hidden during the wait.</summary>
    public required Entity buttonall;
    public required Entity buttonteam;

    /// <summary>Whom the next line is for.</summary>
    public int messageType;

    /// <summary>The game time at which the wait ends.</summary>
    private float lastMessageSended = Timers.Never;

    private bool IsWaiting => Time.Now <= lastMessageSended;

    private bool IsTyping => chatInput.IsSelected && chatInput.Interactable;

    public void SendMessageButton()
    {
        if (chatInput.Text.Length > 0)
        {
            TrySend();
            closechat();
        }
    }

    /// <remarks>
    /// A phone's keyboard goes away with its confirming key, so there the window follows even if nothing was sent.
    /// </remarks>
    private void Submit()
    {
        if (Device.IsPhone)
        {
            SendMessageButton();
        }
        else if (TrySend())
        {
            closechat();
        }
    }

    private bool TrySend()
    {
        if (chatInput.Text.IsNullOrWhiteSpace() || IsWaiting)
        {
            return false;
        }

        SendChatMessage(chatInput.Text, messageType);
        (lastMessageSended, chatInput.Text) = (Time.Now + CooldownSeconds, "");
        return true;
    }

    private void ShowCooldown()
    {
        var wasWaiting = !chatInput.Interactable;
        chatInput.Interactable = buttonall.Active = buttonteam.Active = !IsWaiting;
        if (!IsWaiting)
        {
            chatInput.Placeholder.Text = (messageType == ToTeam ? ChatPhrases.SayToTeam : ChatPhrases.SayToAll).For(Device);
            if (wasWaiting)
            {
                RedrawChat();
            }
        }
        else if (isChatOpen)
        {
            var seconds = (int)(lastMessageSended - Time.Now);
            chatInput.Placeholder.Text = ChatPhrases.WaitPrefix.For(Device) + seconds + ChatPhrases.WaitSuffix.For(Device);
        }
    }
}
