/*
 * Projects a shadow through all materials of a mesh and decides where the plane under a living
 * player lies. The base class runs each frame's work and calls back into Project and PlaceUnder;
 * this class holds that work back until _beginsAt.
 */
namespace Corvane;

/// <summary>A projected shadow that keeps following its object, and glides under the player whose view is shown.</summary>
public sealed class PlanarShadow : PlanarShadowBase
{
    private const string EyeColour = "_ColorEyes";
    /// <summary>
    /// Multiplied by the frame time to give the blend weight: at 60 frames a second, 15 / 60 =
    /// 0.25.
    /// </summary>
    private const float GlideRate = 15;

    /// <summary>Puts the eyes out.</summary>
    public bool eyesDown;

    /// <summary>Waits a whole second before it begins, as the ball needs.</summary>
    public bool timeCheckBall;

    private float _beginsAt;
    private bool _wasParked;

    protected override float HeadDelay => 0.1f;

    /// <summary>
    /// A player's plane is placed ten times as often as the base interval of 0.1 allows, since the
    /// glide moves it only part of the way each time.
    /// </summary>
    protected override float PlacementInterval => PlayerMat && Player.Exists() ? 0.01f : base.PlacementInterval;

    protected override bool ParksWithoutGround => true;

    protected override void OnStarted() => _beginsAt = Time.Now + (timeCheckBall ? 1 : 0.1f);

    protected override void OnFrame()
    {
        if (Time.Now >= _beginsAt)
        {
            // Skipping the base call also holds back the tint and the countdown to the shadow, so
            // the base class's start delay comes on top of this one.
            base.OnFrame();
        }
    }

    protected override void Project(MeshVisual visual, Vector4 plane)
    {
        for (var material = 0; material < visual.Materials.Count; material++)
        {
            visual.Properties(material).Set(MaterialProperty.PlaneNormal, plane);
        }

        if (eyesDown)
        {
            // Cleared so the colour is set once; setting the flag again repeats it.
            eyesDown = false;
            visual.Properties().Set(EyeColour, Color.Clear);
        }
    }

    protected override void PlaceUnder(Qel_PlayerBehaviour player, Entity plane, Vector3 feet)
    {
        if (!player.checkgroundscript.onGround || player.isSwimming || player.Elevator)
        {
            // The cast stands first so that `ground` is assigned even when the elevator alone
            // decides.
            var parks = !FindGround(player.Entity.Position, out var ground) || player.Elevator;
            // The ray starts 0.5 above the player's position, so a distance over 1 means ground
            // more than 0.5 below it. Nearer ground under a player with isController falls through
            // to the placement at the feet.
            if (parks || ground.Distance > 1 || !player.isController)
            {
                plane.Position = parks ? Parked : ground.Point;
                _wasParked = parks;
                return;
            }
        }

        var rest = feet + Vector3.Down * 0.01f;
        // A plane coming back from its parked place jumps straight to the feet; blending from y =
        // -999 would leave the shadow missing for a while.
        plane.Position = player.isFirstPersonActive && !_wasParked
            ? Vector3.Blend(plane.Position, rest, Time.Delta * GlideRate)
            : rest;
        _wasParked = false;
    }
}
