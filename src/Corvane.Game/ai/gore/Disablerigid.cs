namespace Corvane;

/// <summary>A charred corpse, whose embers show a moment after it falls.</summary>
public sealed class Disablerigid : SettlingPiece
{
    private const float EmberDelay = 0.5f;

    public required RigidBody rigidObj;
    public required Entity firecorpseObj;

    protected override void OnFrame()
    {
        firecorpseObj.Active = Age > EmberDelay;
        base.OnFrame();
    }

    protected override void Launch()
    {
        firecorpseObj.Active = false;
        Loosen(rigidObj);
    }

    protected override void Settle() => rigidObj.Kinematic = true;
}
