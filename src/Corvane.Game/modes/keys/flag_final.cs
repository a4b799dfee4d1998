/*
 * Turns a player's stay in the finish trigger into a chat line and a hit code for that player's
 * side, both sent by the master alone. The other machines only play the finish sound.
 */
namespace Corvane;

/// <summary>The finish of an escape map. The first player to touch it scores, once.</summary>
public sealed class flag_final : FlagPole
{
    private bool checkFlagTime;

    protected override float SignRange => 50;

    protected override void OnTriggerStayed(Collider other)
    {
        if (checkFlagTime || !InMatch || other.Entity.Root.Get<Qel_PlayerBehaviour>() is not { } player)
        {
            return;
        }

        if (Network.IsMaster)
        {
            // The trigger can report again while a player stays, so this closes it before anything
            // is announced.
            checkFlagTime = true;
            main.chat.PlayerAction(
                $"{player.Entity.Name}\n{ChatAction.RaceFinished}\nfinalflag\n{Teams.ChatKeyOf(player.myTeam)}");
            var code = player.myTeam == Teams.Snout ? HitCodes.FinishBySnout : HitCodes.FinishByPaw;
            main.assistManager?.PlayerHit(main, player.isBot, player.id, code);
        }
        else if (!main.setFinalRaceSound)
        {
            // Kept in main, because checkFlagTime is set only on the master.
            main.setFinalRaceSound = true;
            Host.Sounds.RandomSoundEffect(main.finaRacesound, main.Entity.Position, playersound: true);
        }
    }
}
