namespace Corvane;

public sealed partial class Qel_PlayerBehaviour
{
    /// <summary>From the strength of a shot's flash, which reaches 25, to the intensity of <see cref="FireLight"/>.</summary>
    public const float FireLightScale = 0.06f;

    /// <summary>The sources of a looping fire sound; made by the first gun that has one.</summary>
    public (SoundSource Loop, SoundSource Tail)? AutomaticFire;
}
