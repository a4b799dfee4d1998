namespace Corvane;

/// <remarks>The name over the player's head. The local player's own goes to a line of the HUD instead.</remarks>
public sealed partial class Qel_PlayerBehaviour
{
    public required Template playerMarkerTemplate;
    public Qel_PlayerMarker? playermarker;

    private void CreateLabel()
    {
        playermarker = Scene.Create(playerMarkerTemplate).Require<Qel_PlayerMarker>();
        Run(delayupdateNAME());
    }

    private IEnumerator<Wait> delayupdateNAME()
    {
        yield return Wait.Seconds(0.1f);
        while (playermarker.Exists())
        {
            RefreshLabel(playermarker);
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <remarks>
    /// Friend or enemy goes by team, the local player's or, while it only watches, that of the player it watches; so in a
    /// free-for-all the players of its own side are named as friends.
    /// </remarks>
    private void RefreshLabel(Qel_PlayerMarker label)
    {
        var viewer = main.myPlayer.Exists() ? main.myPlayer : main.PlayerSpectating;
        var isFriend = viewer.Exists() && (main.myPlayer.Exists() ? main.assignedTeamID : viewer.myTeam) == myTeam;
        var isShown = viewer.Exists() && !isBeingSpectated && (isFriend || !ragdollLocalPlayed);
        var name = !isShown ? "" : isBot ? Entity.Name : View.Owner?.Nickname ?? "";
        var colour = isFriend ? main.friendlyMarkerColor : main.enemyMarkerColor;

        (label.playerpos, label.playerposY) = (thirdPersonPlayerModel.rigidPublic.Entity, Entity);
        (label.markerText.Text, label.markerText.Color) = (isController ? "" : name, colour);
        (label.friendbool, label.ownPlayer, label.spectatingPlayer) = (isFriend, isShown && isController, isBeingSpectated);
        if (isController && main.OwnPlayerNameText is { } line)
        {
            (line.Text, line.Color) = (RichText.Literal(name), colour);
        }
    }
}
