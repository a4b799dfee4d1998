/*
 * Each frame the labels and buttons are worked out from main: whether the local player has a body,
 * which mode runs, and how many seconds remain before a change of team or a respawn. Both
 * countdowns go through WordOrWait, which gives either the action's word or the time to wait.
 */
namespace Corvane.UI;

/// <summary>Keeps the pause menu's words and buttons in step with what the player may do just now.</summary>
public sealed class Qel_IngameMenuPauseMenu : MatchComponent
{
    private static readonly Phrase SwitchTeam =
        new("Switch Team", "Changer d'équipe", "Cambia squadra", "Team wechseln", "Cambiar equipo", "Alterar equipe");
    private static readonly Phrase ChooseAnimal =
        new("choose animal", "choisir un animal", "scegli l'animale", "Wähle ein Tier", "elegir animal", "escolha animal");
    private static readonly Phrase Play = new("Play", "Jouer", "Giocare", "Spielen", "Jugar", "Jogar");
    private static readonly Phrase Close = new("Close", "Fermer", "Chiudere", "schließen", "Cerrar", "Fechar");
    private static readonly Phrase WaitPrefix = new("Wait ", "Attendez ", "aspettare ", "Warten ", "espere ", "esperar ");

    public int pauseMenuId = MatchScreens.Pause;
    public required Button changeTeamButton;
    public required Label changeTeamButtonText;
    public required Label loadoutText;
    public required Label spawnButtonText;
    public required Button voteButton;

    /// <summary>What an add-on's button is made of, and where it goes.</summary>
    public Template? addOnButtonTemplate;
    public Entity? addOnButtonParent;

    private float RespawnSeconds => main.autoSpawnSystem?.timeremaining ?? 0;

    /// <summary>
    /// OnFrame writes this label only for a player with a body and a visible team button, so it
    /// needs words before that.
    /// </summary>
    protected override void OnCreated() => loadoutText.Text = ChooseAnimal.For(Device);

    protected override void OnFrame()
    {
        var (mode, hasBody) = (main.currentPvPGameModeBehaviour, main.myPlayer.Exists());
        // A PvE mode hides the button whatever else holds; without one, a body or a PvP mode is
        // enough.
        changeTeamButton.Entity.Active = main.currentPvEGameModeBehaviour is null && (hasBody || mode is not null);
        changeTeamButtonText.Text = WordOrWait(SwitchTeam, hasBody ? main.timeChangeTeam : RespawnSeconds);
        if (hasBody && changeTeamButton.Entity.Active)
        {
            loadoutText.Text = WordOrWait(ChooseAnimal, main.timeChangeTeam);
        }

        // Without a body, the button offers to spawn only if the mode allows it; having no mode
        // counts as a refusal and gives Close.
        spawnButtonText.Text = hasBody ? Play.For(Device)
            : mode?.CanSpawn(main, Network.Local) == true ? WordOrWait(Play, RespawnSeconds)
            : Close.For(Device);
        voteButton.Entity.Active = mode is not null;
    }

    /// <summary>
    /// With 2.4 seconds left the English label reads "Wait 2"; at zero or below it is the plain
    /// word.
    /// </summary>
    private string WordOrWait(Phrase word, float seconds) =>
        seconds > 0 ? WaitPrefix.For(Device) + Maths.Round(seconds) : word.For(Device);
}
