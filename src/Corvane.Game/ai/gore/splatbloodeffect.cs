namespace Corvane;

/// <summary>A blob of blood that flies from an impact. Its colour and launch are written before it is switched on.</summary>
public sealed class splatbloodeffect : SettlingPiece
{
    public required RigidBody rigid1;

    /// <summary>The parts that take the colour.</summary>
    public ChangeBloodColor? changepixelmat;
    public ChangeBloodColor? changepixelmat2;
    public ChangeBloodColor? changepixelTrail;

    /// <summary>Metres a second along the world's axes.</summary>
    public float forcevariableUp;
    public float forcevariableright1;
    public float forcevariableforward1;

    /// <summary>Red, green and blue.</summary>
    public Vector3 valueblood;

    /// <summary>The first launch, as the pool fills, is over.</summary>
    private bool changefirsttime;

    protected override void Launch()
    {
        PutBack(rigid1);
        rigid1.ChangeVelocity(new Vector3(forcevariableright1, forcevariableUp, forcevariableforward1));
        if (changefirsttime)
        {
            foreach (var part in (ReadOnlySpan<ChangeBloodColor?>)[changepixelmat, changepixelmat2, changepixelTrail])
            {
                part?.ChangeDecal(valueblood.X, valueblood.Y, valueblood.Z);
            }
        }

        changefirsttime = true;
    }

    protected override void Settle() => rigid1.Kinematic = true;
}
