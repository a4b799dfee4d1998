namespace Corvane;

public enum PauseMenuState
{
    /// <summary>Team selection is showing, or nothing has been chosen yet.</summary>
    teamSelection = -1,

    /// <summary>In play, with the pause menu within reach.</summary>
    main = 0,
}
