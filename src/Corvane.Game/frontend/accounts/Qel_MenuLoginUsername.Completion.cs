namespace Corvane.UI;

/// <remarks>The logo that ends a login, and the wait for the lobby after it.</remarks>
public sealed partial class Qel_MenuLoginUsername
{
    private const float LogoSeconds = 2;
    private const float LobbyPatience = 30;

    /// <summary>A login has been handed to the manager.</summary>
    public bool loginON;

    private bool _reachedLobby;
    private float? _lobbyDeadline;

    /// <param name="watched">Fall back to offline play if no lobby is reached.</param>
    private IEnumerator<Wait> Complete(Action announce, bool watched)
    {
        logoobj.Active = true;
        Menus.SetAllActive(false, ExitButon, loginobjbutton, loginNormal, menuUsers, loginNewobj, usernewobjbutton);
        yield return Wait.Seconds(LogoSeconds);

        announce();
        loginON = true;
        logoobj.Active = false;
        _lobbyDeadline = watched ? Time.Now + LobbyPatience : null;
    }

    private void WatchConnection()
    {
        _reachedLobby |= Network.InLobby;
        if (Time.Now > _lobbyDeadline)
        {
            _lobbyDeadline = null;
            if (!_reachedLobby)
            {
                Log.Warning("gotoSinglePlayer");
                SinglePlayer();
            }
        }
    }
}
