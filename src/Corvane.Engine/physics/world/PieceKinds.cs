namespace Corvane.Engine;

/// <summary>Which parts of the collider index to search.</summary>
[Flags]
internal enum PieceKinds
{
    FixedSolids = 1,
    FixedTriggers = 2,
    MobileSolids = 4,
    MobileTriggers = 8,
    Mobile = MobileSolids | MobileTriggers,
    Solids = FixedSolids | MobileSolids,
    All = Mobile | FixedSolids | FixedTriggers,
}
