/*
 * Sets out what an overlay must handle: its setup, and the local player's spawn and death.
 */
namespace Corvane;

/// <summary>The overlay of on-screen controls.</summary>
public abstract class Qel_TouchscreenBase : MatchComponent
{
    public abstract void Setup(Qel_IngameMain main);

    public abstract void LocalPlayerSpawned(Qel_PlayerBehaviour pb);

    public abstract void LocalPlayerDied(Qel_PlayerBehaviour pb);
}
