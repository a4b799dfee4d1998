namespace Corvane;

public sealed partial class sparkscript
{
    /// <summary>The name of the reward's model while it lies on the ground.</summary>
    public const string RewardName = "ElectricGun";

    private const float DropDelay = 5;
    private const float FirstLookSeconds = 5;
    private const float LookInterval = 3;
    private const float FlashSeconds = 0.1f;

    public required Template dropTemplate;
    public required WeaponToSpawn[] weaponsToSpawn;
    public required Entity transformelectric;
    public required Entity thunderObj;
    public SoundClip? thunderSound;

    // When the reward is due, and when the master next looks whether it still lies there.
    private float? delayTime1;
    private float? timecheckgun;

    /// <summary>The reward has been given.</summary>
    private bool setWeapon2;

    public void SpawnWeapon(int id)
    {
        if (Network.IsMaster)
        {
            weaponsToSpawn[id].LayAt(transformelectric, dropTemplate);
        }
    }

    [RemoteCall(Sender.Master)]
    public void SetThunder()
    {
        Host.Sounds.RandomSoundEffectSpecials(thunderSound, Entity.Position, pitch1f: true);
        timecheckgun = Time.Now + FirstLookSeconds;
        Run(setThunderIe());
    }

    private void WorkReward()
    {
        delayTime1 ??= dynamicPlatform.SetDynamic == 1 ? Time.Now + DropDelay : null;
        if (Time.Now > delayTime1 && !setWeapon2)
        {
            // Whoever joined after the lightning must keep watch too, should it take over as master.
            (setWeapon2, timecheckgun) = (true, Time.Now + FirstLookSeconds);
            if (Network.IsMaster)
            {
                SpawnWeapon(0);
                View.Call(nameof(SetThunder), To.All);
            }
        }

        if (Network.IsMaster && Time.Now > timecheckgun)
        {
            timecheckgun = Time.Now + LookInterval;
            if (Scene.Find(RewardName) is null)
            {
                View.Call(nameof(SetReset), To.All);
            }
        }
    }

    private IEnumerator<Wait> setThunderIe()
    {
        foreach (var roll in (float[])[0, 270, 90, 180])
        {
            (thunderObj.LocalAngles, thunderObj.Active) = (new Vector3(270, 0, roll), true);
            yield return Wait.Seconds(FlashSeconds);
            thunderObj.Active = false;
            yield return Wait.Seconds(FlashSeconds);
        }
    }
}
