namespace Corvane;

/// <summary>Lists the other humans in the open chat window, each as a button that asks for friendship.</summary>
public sealed class ChatPeopleList : Component, IRoomListener
{
    /// <summary>Shown only when there is somebody to list.</summary>
    public required Entity panel;
    public required Entity listGo;

    /// <summary>A button whose caption takes the name.</summary>
    public required Template entryTemplate;

    public void OnParticipantEntered(Participant participant) => Rebuild();

    public void OnParticipantLeft(Participant participant) => Rebuild();

    protected override void OnEnabled() => Rebuild();

    private void Rebuild()
    {
        listGo.RemoveChildren();
        var others = Network.Participants.Where(participant => !participant.IsLocal).ToList();
        panel.Active = others.Count > 0;
        foreach (var other in others)
        {
            var button = Scene.Create(entryTemplate, listGo).Require<Button>();
            button.Caption?.Text = ChatText.Literal(other.Nickname);
            button.Interactable = !Host.Syncer.myFriends.Contains(other.UserId);
            button.Clicked += () =>
            {
                Host.Syncer.AddFriend(other.UserId);
                button.Interactable = false;
            };
        }
    }
}
