namespace Corvane;

/// <summary>Adds an icon for each door, in the colour of the team that opened it.</summary>
public sealed class Qel_EscapeHUD : Qel_TeamDeathmatchHUD
{
    /// <summary>Has an image for each door that a map may have.</summary>
    public required Entity layoutObj;

    protected override string GoalWords => "";

    public override void HUDUpdate(Qel_IngameMain main)
    {
        base.HUDUpdate(main);
        if (!IsInWindow(1, first: 1) || main.currentGameModeRuntimeData is not EscapeGameRuntimeData match)
        {
            return;
        }

        var icons = layoutObj.Children;
        for (var index = 0; index < Math.Min(match.Doors.Length, icons.Count); index++)
        {
            var door = match.Doors[index];
            icons[index].Active = true;
            if (main.gameInformation.allPvpTeams.At(door.currentOwnerOpen) is { } look && door.numberDoor >= 1
                && door.numberDoor <= icons.Count)
            {
                icons[door.numberDoor - 1].Require<Image>().Color = look.teamColor;
            }
        }
    }
}
