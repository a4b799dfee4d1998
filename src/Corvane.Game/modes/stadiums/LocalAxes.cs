namespace Corvane;

/// <summary>The stadiums' parts each slide along one of their parent's axes.</summary>
internal static class LocalAxes
{
    extension(Entity entity)
    {
        public float LocalX
        {
            get => entity.LocalPosition.X;
            set => entity.LocalPosition = entity.LocalPosition with { X = value };
        }

        public float LocalZ
        {
            get => entity.LocalPosition.Z;
            set => entity.LocalPosition = entity.LocalPosition with { Z = value };
        }
    }

    /// <summary>One frame of easing toward the master's value; a participant who is still joining jumps there.</summary>
    public static float Follow(this Qel_IngameMain main, float value, float target) =>
        main.joingameInit ? Maths.Lerp(value, target, main.Host.Time.Delta) : target;
}
