/*
 * Switches the animal between its animated form and a ragdoll, and back. FallLimp frees the entity
 * from its parent, shows the ragdoll and hands it the carried things; the public methods add a
 * push, a death cry or a timed removal. OnCreated records the rest pose and the holders, which
 * ResetRagdoll and PlaceCarriedThings use to undo the fall. A hit has to be remembered before
 * CreateRagdollLocal for its push to count.
 */
namespace Corvane;

public sealed partial class Qel_ThirdPersonModernPlayerModel
{
    /// <summary>Metres a second that a push of length 1 gives the torso, which must then drag the rest along.</summary>
    private const float PushSpeed = 50;
    private const int HeadBody = 10;

    /// <summary>Body 0 is the torso and body 10 the head.</summary>
    public required RigidBody[] ragdollBodies;

    /// <summary>Seconds for which a body that is left behind stays.</summary>
    public int ragdollLiveTime = 3;

    private (Entity Part, Vector3 Position, Quaternion Rotation)[] _restPose = [];
    /// <summary>
    /// Each carried thing with its holder and its pose there, for putting it back exactly.
    /// </summary>
    private (Entity Thing, Entity Holder, Vector3 Position, Quaternion Rotation, Vector3 Scale)[] _carried = [];
    private (int RagdollId, Vector3 Direction, float Strength) _lastHit;
    private bool _carriesOnRagdoll;

    public override RigidBody rigidPublic => ragdollBodies[0];

    /// <summary>
    /// Without a strength, the one from the previous hit stays in force.
    /// </summary>
    public override void RememberHit(int ragdollId, Vector3 direction, float? strength) =>
        _lastHit = (ragdollId, direction, strength ?? _lastHit.Strength);

    public override void EnableRagdoll(Vector3 finalVectorExplosion)
    {
        FallLimp();
        // The push waits a moment after the ragdoll is shown. A vector of length 0.2 gives the
        // torso 10 metres a second.
        CallLater(0.01f, () => rigidPublic.ChangeVelocity(finalVectorExplosion * PushSpeed));
    }

    public override void ResetRagdoll()
    {
        // Drops a push still waiting from EnableRagdoll, which would otherwise strike the restored
        // animal.
        CancelCalls();
        ShowRagdoll(false);
        foreach (var (part, position, rotation) in _restPose)
        {
            (part.LocalPosition, part.LocalRotation) = (position, rotation);
        }

        foreach (var body in ragdollBodies)
        {
            // Leftover motion would carry into the next fall.
            body.Velocity = body.Spin = Vector3.Zero;
        }

        if (_player.Exists())
        {
            Entity.HangFrom(_player.Entity);
        }
    }

    /// <summary>
    /// The body falls with the last hit's push and isn't set to be removed, unlike in
    /// CreateRagdoll.
    /// </summary>
    public override void CreateRagdollLocal(bool onWater)
    {
        FallForGood(onWater);
        // Ids other than the named ones are used as indexes into ragdollBodies. On water the push
        // is left out.
        var struck = _lastHit.RagdollId switch
        {
            RagdollIds.None => null,
            RagdollIds.Torso => rigidPublic,
            RagdollIds.Head => ragdollBodies.At(HeadBody),
            var index => ragdollBodies.At(index),
        };
        (onWater ? null : struck)?.ChangeVelocity(_lastHit.Direction * _lastHit.Strength);
    }

    public override void CreateRagdoll(bool onWater)
    {
        FallForGood(onWater);
        StayBehind();
    }

    public override void CreateRagdollDestroy()
    {
        Cry();
        StayBehind();
    }

    public override void PlaceCarriedThings(bool onRagdoll)
    {
        // A repeated call must not hang the things again or reset their poses.
        if (onRagdoll == _carriesOnRagdoll)
        {
            return;
        }

        _carriesOnRagdoll = onRagdoll;
        foreach (var (thing, holder, position, rotation, scale) in _carried)
        {
            // The crown goes to its own place on the ragdoll and the weapons to theirs.
            thing.HangFrom(!onRagdoll ? holder : thing == crownPublic ? CrownSleep : weaponsInHandsGoSleep);
            if (!onRagdoll)
            {
                (thing.LocalPosition, thing.LocalRotation, thing.LocalScale) = (position, rotation, scale);
            }
        }
    }

    protected override void OnCreated()
    {
        // Taken at creation, before a fall can disturb the parts. Both carried things need a
        // parent by then, as it is stored as their holder.
        _restPose = [.. ragdollBodies.Select(body => (body.Entity, body.Entity.LocalPosition, body.Entity.LocalRotation))];
        _carried =
        [
            .. new[] { weaponsInHandsGo, crownPublic }
                .Select(thing => (thing, thing.Parent!, thing.LocalPosition, thing.LocalRotation, thing.LocalScale)),
        ];
    }

    /// <summary>The ragdoll flies in the world by itself, and the entity follows it.</summary>
    private void FallLimp()
    {
        Entity.SetParent(null);
        ShowRagdoll(true);
        PlaceCarriedThings(onRagdoll: true);
    }

    private void ShowRagdoll(bool shown)
    {
        RagdollSleep.Active = shown;
        // Relies on the order of the entity's children: the second and third under the first child
        // are hidden while the ragdoll shows.
        Entity.Children[0].Children[1].Active = Entity.Children[0].Children[2].Active = !shown;
    }

    private void FallForGood(bool onWater)
    {
        FallLimp();
        (weaponsInHandsGo.Active, SleepEffect.Active) = (false, true);
        // Locking the torso's height keeps the body from sinking, while it can still drift
        // sideways.
        rigidPublic.Locks = onWater ? MotionLocks.PositionY : MotionLocks.None;
        Cry();
    }

    private void Cry() => _player?.voiceManager?.PlayDeathSound(_player, _player.deathSoundCategory, _player.deathSoundID);

    private void StayBehind()
    {
        HideFromView(false);
        // The entity outlives this call by ragdollLiveTime seconds, so the body can be seen lying
        // there.
        Entity.RemoveAfter(ragdollLiveTime);
        Remove();
    }
}
