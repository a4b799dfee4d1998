/*
 * Keeps the list of who stands in a flag's zone and paints the flag for its owner. Trigger events
 * pass through Note, which changes the list, to EachSecond, which hands it to the domination mode;
 * the base class also calls EachSecond once a second. In return the mode calls UpdateFlag and
 * PlayerDied.
 */
namespace Corvane;

/// <summary>A flag's zone. Every participant keeps its own list of who stands in it; the master's decides.</summary>
public sealed class Qel_Domination_FlagRuntime : FlagPole
{
    /// <summary>Coloured by the mode's panel; the sign follows it.</summary>
    public required Billboard minimapIcon;

    public int flagNumber;
    public List<Qel_PlayerBehaviour> playersInTrigger = [];

    public void PlayerDied()
    {
        playersInTrigger = playersInTrigger.FindAll(player => player.Exists());
        EachSecond();
    }

    /// <param name="owner">The owning team plus 1, or 0.</param>
    public void UpdateFlag(int owner, Qel_PvP_GMB_Domination gameMode)
    {
        var (emblem, cloth) = (owner - 1) switch
        {
            Teams.Snout => (gameMode.flagguiSnout, gameMode.teamprisoners),
            Teams.Paw => (gameMode.flagguiPaw, gameMode.teamcops),
            _ => (null, gameMode.hudColorNeutral),
        };
        flagRenderer.Properties().Set(MaterialProperty.Color, cloth);
        // A flag without an owner has no emblem, so the sign keeps its last material.
        if (emblem is not null && !ReferenceEquals(emblem, flagRenderer2.Material))
        {
            flagRenderer2.Material = emblem;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        flagRenderer2.Properties().Set(MaterialProperty.Color, minimapIcon.Color);
    }

    protected override void OnTriggerEntered(Collider other) => Note(other, isInside: true);

    protected override void OnTriggerLeft(Collider other) => Note(other, isInside: false);

    protected override void EachSecond() =>
        (main.currentPvPGameModeBehaviour as Qel_PvP_GMB_Domination)?.FlagStateChanged(main, this, playersInTrigger);

    private void Note(Collider other, bool isInside)
    {
        if (other.Entity is { Layer: Layers.Water, Tag: Tags.FlagCheck } && InMatch && main.gameModeStage == Stage.Playing
            && other.Entity.Root.Get<Qel_PlayerBehaviour>() is { } visitor)
        {
            // Builds a new list because the mode's record can still hold the old one, which must
            // stay as it was reported. Taking the visitor out first keeps a second entry from
            // listing them twice.
            playersInTrigger = playersInTrigger.FindAll(player => player.Exists() && player != visitor);
            if (isInside)
            {
                playersInTrigger.Add(visitor);
            }

            EachSecond();
        }
    }
}
