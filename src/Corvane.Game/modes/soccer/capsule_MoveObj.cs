namespace Corvane;

/// <summary>A player's kick trigger: running into the ball kicks it the way that the player faces.</summary>
public sealed class capsule_MoveObj : MatchComponent
{
    private const float KickInterval = 2;

    public required Qel_PlayerBehaviour pb;
    public required SphereCollider spherecoll;

    private float timecollision = Timers.Never;

    protected override void OnCreated() => (spherecoll.Center, spherecoll.Radius) = (Vector3.Up * 0.5f, 1);

    protected override void OnTriggerStayed(Collider other)
    {
        if (pb.View.IsMine && other.Entity.Get<Qel_Ball>() is { } ball && Time.Every(KickInterval, ref timecollision))
        {
            ball.rigid.Kick(pb);
            pb.theBallIsMine = true;
        }
    }

    protected override void OnContactStayed(Contact contact) => OnTriggerStayed(contact.Other);
}
