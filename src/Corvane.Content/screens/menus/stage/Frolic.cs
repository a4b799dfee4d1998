/*
 * Turns the time since the planned hop into a fraction of the hop's length each frame, sets
 * height, animation and facing from it, and plans the next hop when it is over.
 */
namespace Corvane.Content;

/// <summary>Makes an animal in the menus look about, and hop for joy now and then.</summary>
internal sealed class Frolic(AnimationMachine machine) : Component
{
    private const float HopSeconds = 0.55f;
    private const float HopHeight = 0.55f;

    private float _nextHop;
    private float _facing;

    protected override void OnStarted() => _nextHop = Time.Now + Random.Between(0.5f, 7);

    protected override void OnFrame()
    {
        var hop = (Time.Now - _nextHop) / HopSeconds;
        var isUp = hop is > 0 and < 1;
        // Grounded still holds only in the first frame of a hop, so Jump fires once; it must be
        // cleared after this check, not before.
        if (isUp && machine.Values.Is(AnimalAnimation.Grounded))
        {
            machine.Values.Fire(AnimalAnimation.Jump);
            _facing = Random.Between(-25f, 25);
        }

        machine.Values.Set(AnimalAnimation.Grounded, !isUp);
        // The height is a parabola: halfway, at 0.5, it is 4 * 0.5 * 0.5 * 0.55 = 0.55, and at 0
        // and 1 it is nothing.
        Entity.LocalPosition = new Vector3(0, isUp ? 4 * hop * (1 - hop) * HopHeight : 0, 0);
        Entity.LocalRotation = Quaternion.Blend(Entity.LocalRotation, Quaternion.FromAngles(0, _facing, 0), Time.Delta * 5);
        if (hop >= 1)
        {
            _nextHop = Time.Now + Random.Between(2f, 8);
        }
    }
}
