namespace Corvane;

/// <summary>
/// One team's record. Its colour and picture stand for the other team: see <see cref="Qel_GameInformation.LookOf"/>.
/// </summary>
public sealed class Qel_Team
{
    public string teamName = "Random Team";
    public Color teamColor = Color.Red;
    public Picture? teamImage;
    public int playerModelDefault;
    public required Qel_PlayerModelInformation[] playerModels;
}
