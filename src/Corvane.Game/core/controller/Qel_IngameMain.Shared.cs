namespace Corvane;

/// <remarks>Clips and values that the controller only keeps, for other parts of the match to share.</remarks>
public sealed partial class Qel_IngameMain
{
    public SoundClip? pickupKey;
    public SoundClip? DropKeySound;
    public SoundClip? pickupWeapon;
    public SoundClip? pickupAmmo;
    public SoundClip? putawayWeapon;
    public SoundClip? deadPlayer;
    public SoundClip? deadPlayerWater;
    public SoundClip? flashlightSound;
    public SoundClip? drysound1;
    public SoundClip? drysound2;
    public SoundClip? drysound3;
    public SoundClip? drysound4;
    public SoundClip? glassBreak;
    public SoundClip? freezeSound;
    public SoundClip? byebyeeffectsound;
    public SoundClip? windupsound;
    public SoundClip? flagCapturedsound;
    public SoundClip? goalScoresound;
    public SoundClip? finaRacesound;
    public SoundClip? wingamesound;

    // Frames until a sound may play again. Others set them; the controller counts them down.
    public float timeWaterEnter;
    public float timeWaterExit;
    public float timeByeBye;
    public float timeFootStepWater;
    public float timeFootStepNormal;
    public float timeSound = Timers.Never;

    /// <summary>The game time before which dropped keys are silent.</summary>
    public float timetotrueDropKeySound;

    /// <summary>This participant has played the finish sound by itself.</summary>
    public bool setFinalRaceSound;

    /// <summary>Somebody has fired within the last seconds, up to <see cref="timeshootedGun"/>; zombies hear it.</summary>
    public bool shootedGunPlayer;
    public float timeshootedGun;

    /// <summary>The game time until which players are being put back after a goal.</summary>
    public float resetingonGoal;

    /// <summary>Seconds until play goes on after a goal.</summary>
    public float countDownGoal;
    public bool secondSpawnTrain;
    public bool rapidKillFeed;

    // The colours of name labels, and which of their slots are taken.
    public Color friendlyMarkerColor = Color.White;
    public Color enemyMarkerColor = Color.Red;
    public readonly int[] PosNameMarkerFriend = new int[5];
    public readonly int[] PosNameMarkerEnemy = new int[5];

    /// <summary>Shows a splash at the position in a moment.</summary>
    public void setBubblesFix(Vector3 position)
    {
        if (!IsClosing)
        {
            CallLater(0.01f, () => objectPooling.GetByeByeEffect(position, Quaternion.Identity).Restart());
        }
    }

    private void CountDownSoundThrottles()
    {
        timeWaterEnter = Math.Max(0, timeWaterEnter - 1);
        timeWaterExit = Math.Max(0, timeWaterExit - 1);
        timeByeBye = Math.Max(0, timeByeBye - 1);
        timeFootStepWater = Math.Max(0, timeFootStepWater - 1);
        timeFootStepNormal = Math.Max(0, timeFootStepNormal - 1);
    }

    private void ChooseMarkerColours()
    {
        var viewed = myPlayer.Exists() ? myPlayer : PlayerSpectating;
        if (viewed.Exists() && Teams.IsTeam(viewed.myTeam))
        {
            friendlyMarkerColor = gameInformation.LookOf(viewed.myTeam).teamColor;
            enemyMarkerColor = gameInformation.LookOf(Teams.Other(viewed.myTeam)).teamColor;
        }
    }
}
