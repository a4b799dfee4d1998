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
    /// In a mode where a side is no team, as in a free-for-all, the mode's own rule says who is a friend; the name keeps
    /// the colour of the player's side, which its shirt shows too.
    /// </remarks>
    private bool IsFriendOf(Qel_PlayerBehaviour viewer, bool isSide) =>
        viewer == this || (main.currentPvPGameModeBehaviour is { } mode ? !mode.ArePlayersEnemies(viewer, this) : isSide);

    private void RefreshLabel(Qel_PlayerMarker label)
    {
        var viewer = main.myPlayer.Exists() ? main.myPlayer : main.PlayerSpectating;
        var isSide = viewer?.myTeam == myTeam;
        var isFriend = viewer is not null && IsFriendOf(viewer, isSide);
        var isShown = viewer.Exists() && !isBeingSpectated && (isFriend || !ragdollLocalPlayed);
        var name = !isShown ? "" : isBot ? Entity.Name : View.Owner?.Nickname ?? "";
        var colour = isSide ? main.friendlyMarkerColor : main.enemyMarkerColor;

        (label.playerpos, label.playerposY) = (thirdPersonPlayerModel.rigidPublic.Entity, Entity);
        (label.markerText.Text, label.markerText.Color) = (isController ? "" : name, colour);
        (label.friendbool, label.ownPlayer, label.spectatingPlayer) = (isFriend, isShown && isController, isBeingSpectated);
        if (isController && main.OwnPlayerNameText is { } line)
        {
            (line.Text, line.Color) = (RichText.Literal(name), colour);
        }
    }
}
