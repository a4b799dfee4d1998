namespace Corvane;

/// <summary>The screen overlay of the player whose view is shown. It decides nothing; others tell it what to show.</summary>
public abstract class Qel_PlayerHUDBase : MatchComponent
{
    public bool isAimed;

    /// <summary>The viewed player burns.</summary>
    public bool firenow;

    public required Image WaterScreenImg;

    /// <summary>The carried key, tinted in its colour.</summary>
    public required Entity KeyBaseObj;
    public required Image KeyBaseImg;

    public required Entity WeaponImgElectricRacket;
    public required Entity WeaponImgElectricVolt;
    public required Entity WeaponImgFreezer;
    public required Entity WeaponImgHammer;
    public required Entity WeaponImgBomb;

    /// <summary>The bars that frame slow motion.</summary>
    public required Entity WideScreen;

    public abstract Entity sniperScopeRootPublic { get; }

    public abstract Entity LowAmmoPublicObj { get; }

    public abstract Entity LowBulletsPublicObj { get; }

    public abstract void SetVisibility(bool visible);

    /// <summary>Has the primary weapon's button load its stored ammunition text again.</summary>
    public abstract void SetInitGuns();

    public abstract void SetWaitingStatus(bool isWaiting);

    public abstract void PlayerStart(Qel_PlayerBehaviour pb);

    /// <summary>Every frame, from the player whose view is shown.</summary>
    public abstract void PlayerUpdate(Qel_PlayerBehaviour pb);

    public abstract void PlayerEnd(Qel_PlayerBehaviour pb);

    public abstract void DisplayHitmarker();

    /// <summary>The ring closes in twice the given seconds.</summary>
    public abstract void DisplayReloading(bool active, float time);

    public abstract void DisplayHitmarkerSpawnProtected();

    /// <param name="hp">From 0 to 100; a negative value hides the bar.</param>
    public abstract void DisplayHealth(float hp);

    public abstract void DisplayHealthEspectate(float hp);

    public abstract void DisplayisBeingSpectated(bool isBeingSpectated);

    /// <param name="bl">Bullets in the magazine; negative for a weapon that has only a count.</param>
    /// <param name="bltr">The reserve, or that count.</param>
    public abstract void DisplayAmmo(int bl, int bltr, bool show, bool lowammo, bool lowbullets);

    /// <param name="size">The gap to widen to; a negative one resets it.</param>
    public abstract void DisplayCrosshair(float size, bool overrideShow, Qel_PlayerBehaviour pb, bool force);

    /// <summary>Whites the screen out.</summary>
    public abstract void updateFlash();

    /// <summary>Ends every screen effect, at the local player's death.</summary>
    public abstract void disableFlash();

    public abstract void updateWater(Color WaterColor);

    public abstract void updateWaterno();

    public abstract void DisplayWeaponsAndQuickUses(Qel_PlayerBehaviour pb, WeaponManagerControllerRuntimeData runtimeData);

    /// <summary>Asks for the weapon buttons to be built again shortly.</summary>
    public abstract void UpdateruntimeData();

    public abstract void DisplayHurtState(float state);

    /// <summary>Points toward the place in the world that a hit came from.</summary>
    public abstract void DisplayShot(Vector3 from);

    /// <summary>The ringing that goes with <see cref="updateFlash"/>.</summary>
    public abstract void DisplayBlind(float time);

    public abstract void DisplayInteraction(bool display, string txt);

    /// <param name="stamina">From 0 to 100.</param>
    public abstract void DisplayStamina(float stamina);
}
