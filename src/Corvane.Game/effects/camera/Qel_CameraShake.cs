/*
 * Turns the view by random angles for a while and holds a separate camera move for deaths. The
 * shake methods only write the shared amplitude and time fields; OnFrame starts one routine when
 * time is left, and that routine reads the fields anew each frame, so a shake that arrives midway
 * alters the running one. The death camera has its own countdown and also moves the view's
 * position.
 */
namespace Corvane;

/// <summary>Shakes the view for shots, stuns and blasts, and turns it toward the killer after a death.</summary>
public sealed class Qel_CameraShake : MatchComponent
{
    private const float DeathCameraSeconds = 2.5f;
    private const float HeightAboveKiller = 2;

    /// <summary>The present amplitude in degrees.</summary>
    public float shakeAmount;
    public float shakeDuration;
    public bool smooth;
    public float smoothAmount = 5;

    /// <summary>Shakes <see cref="CameraDirector"/> instead of the camera.</summary>
    public bool isDirectorMode;
    public Entity? CameraDirector;
    public Entity? killerTransform;

    private float _startAmount;
    private float _startDuration;
    /// <summary>
    /// While this is above zero, shots may not restart the decay.
    /// </summary>
    private float _blastLeft;
    private bool _isRecoil;
    private Vector3? _directorAngles;
    private float _deathCameraLeft;
    private Routine? _shake;

    private Entity View => main.activeCameraTransform;

    /// <param name="shoot">A shot's recoil, which only rolls the view and never cuts a blast's shake short.</param>
    public void ShakeCamera(float amount, float duration, bool shoot)
    {
        _isRecoil = shoot;
        shakeAmount += amount;
        if (!shoot)
        {
            _blastLeft = duration;
            BeginDecay(duration);
        }
        else if (_blastLeft <= 0)
        {
            // With 0.2 s left, a 0.1 s shot restarts the decay at 0.3 s from the summed amplitude.
            // During a blast this is skipped, so the shot's amount lasts only until the routine
            // recomputes the amplitude.
            BeginDecay(shakeDuration + duration);
        }
    }

    public void ShakeCameraElectric(float amount, float duration)
    {
        // Clearing first keeps stuns from stacking, since ShakeCamera adds to what is left.
        shakeAmount = 0;
        ShakeCamera(amount, duration, shoot: false);
    }

    public void Cameradeath() => _deathCameraLeft = DeathCameraSeconds;

    protected override void OnFrame()
    {
        if (shakeDuration > 0 && _shake is not { IsRunning: true })
        {
            _shake = Run(Shake());
        }

        if (_deathCameraLeft > 0)
        {
            _deathCameraLeft -= Time.Delta;
            FollowKiller();
        }
    }

    private void BeginDecay(float seconds) => (_startAmount, _startDuration, shakeDuration) = (shakeAmount, seconds, seconds);

    private IEnumerator<Wait> Shake()
    {
        // Forgetting the old rest angles makes the first Turn of this shake capture the director's
        // present ones.
        _directorAngles = null;
        while (shakeDuration > 0)
        {
            var angles = NextAngles();
            // Falls in a straight line: 4 degrees over 2 s leaves 1 degree at 0.5 s. The check
            // avoids dividing by zero when only shakeDuration was set.
            shakeAmount = _startDuration > 0 ? shakeDuration / _startDuration * _startAmount : 0;
            shakeDuration -= Time.Delta;
            _blastLeft = Math.Max(0, _blastLeft - Time.Delta);
            Turn(angles, smooth ? Time.Delta * smoothAmount : 1);
            yield return Wait.Frame;
        }

        Turn(Vector3.Zero, 1);
    }

    private Vector3 NextAngles()
    {
        var angles = Random.InSphere * shakeAmount;
        // Recoil alone rolls by the full amplitude to a random side, so 3 gives -3 or 3. A blast
        // alone leaves Z at zero; a shot during a blast lets it keep all three axes.
        return _isRecoil && _blastLeft <= 0
            ? new Vector3(0, 0, angles.Z < 0 ? -shakeAmount : shakeAmount)
            : angles with { Z = _isRecoil ? angles.Z : 0 };
    }

    private void Turn(Vector3 angles, float blend)
    {
        if (isDirectorMode && CameraDirector.Exists())
        {
            _directorAngles ??= CameraDirector.LocalAngles;
            var wanted = Quaternion.FromAngles(angles + _directorAngles.Value);
            CameraDirector.LocalRotation = Quaternion.Blend(CameraDirector.LocalRotation, wanted, blend);
        }
        else if (View.Parent is not null)
        {
            View.LocalRotation = Quaternion.Blend(View.LocalRotation, Quaternion.FromAngles(angles), blend);
        }
    }

    private void FollowKiller()
    {
        if (killerTransform.Exists())
        {
            var above = killerTransform.Position + killerTransform.Up * HeightAboveKiller;
            // Only the position glides; the turn toward the killer is immediate. A SmoothDelta of
            // 0.02 with fps at 60 covers 0.02 of the gap.
            View.Position = Vector3.Blend(View.Position, above, Time.SmoothDelta * 60 / Qel_IngameMain.fps);
            View.LookAt(killerTransform.Position);
        }
    }
}
