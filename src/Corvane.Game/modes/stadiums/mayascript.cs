namespace Corvane;

/// <summary>The rain stadium. While its switch is on it rains, and the pool rises.</summary>
public sealed class mayascript : SharedSceneState
{
    private const float LockSeconds = 30;
    private const float WaterSpeed = 0.5f;

    /// <summary>Moves along its local z, between the two limits.</summary>
    public required Entity WaterTransform;
    public float downWater;
    public float upWater;
    public required Qel_SwimmingTrigger TriggerSwim;

    public required Entity sunObj;
    public required SoundSource monkeySound;
    public required SoundSource rainSound;
    public required ParticleEmitter rainParticle;
    public required Crowd stadiumpeople;

    /// <summary>Written by the switch, which cannot be used while the water moves or before <see cref="timetoChange"/>.</summary>
    public bool setRain;
    public bool changingWater;
    public float timetoChange = Timers.Never;

    /// <summary>The water's place on the master.</summary>
    private float HeightWater;
    private bool? setRainBackup;
    private bool playEffects;
    private float timeWaterBox;

    protected override object?[] WholeState => [.. AsArguments(WaterTransform.LocalZ), (byte)DigitWord.Digit(setRain)];

    [RemoteCall(Sender.Master)]
    public void ChangeStateAllStates(short integerPartx, short decimalPartTotalx2, byte senDataRain) =>
        (HeightWater, setRain) = (FixedPoint.Join(integerPartx, decimalPartTotalx2), senDataRain != 0);

    protected override void Exchange(ViewStream stream)
    {
        var senDataRain = (byte)DigitWord.Digit(setRain);
        stream.ExchangeFixed(ref HeightWater);
        stream.Exchange(ref senDataRain);
        setRain = senDataRain != 0;
    }

    protected override void OnCreated() => WaterTransform.LocalZ = HeightWater = downWater;

    protected override void OnFrame()
    {
        if (setRain != setRainBackup)
        {
            (setRainBackup, timetoChange) = (setRain, Time.Now + LockSeconds);
        }

        MoveWater();
        ShowWeather();
        stadiumpeople.Bob(setRain && changingWater);
        if (Time.Every(0.1f, ref timeWaterBox))
        {
            foreach (var player in main.allActivePlayers)
            {
                player.waterY = TriggerSwim.waterY.Position.Y;
            }
        }
    }

    private void MoveWater()
    {
        // A thousandth is lost on the wire, so the others take the water to be still a little short of its limits.
        const float Slack = 0.002f;
        if (Network.IsMaster)
        {
            var limit = setRain ? upWater : downWater;
            WaterTransform.LocalZ = HeightWater = Maths.MoveTowards(WaterTransform.LocalZ, limit, WaterSpeed * Time.Delta);
            changingWater = HeightWater != limit;
        }
        else
        {
            WaterTransform.LocalZ = main.Follow(WaterTransform.LocalZ, HeightWater);
            changingWater = HeightWater > downWater + Slack && HeightWater < upWater - Slack;
        }
    }

    private void ShowWeather()
    {
        if (setRain && changingWater && !playEffects)
        {
            monkeySound.Play();
            rainSound.Play();
            playEffects = true;
        }
        else if (!changingWater && playEffects)
        {
            monkeySound.Stop();
            rainSound.Stop();
            playEffects = false;
        }

        rainParticle.SetPlaying(setRain);
        sunObj.Active = !setRain;
    }
}
