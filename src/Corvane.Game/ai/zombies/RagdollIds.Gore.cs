/*
 * Gore codes share a field with ragdoll body indexes, so must differ from them.
 */
namespace Corvane;

public static partial class RagdollIds
{
    public const int HeadBurst = 94;
    public const int GibBurst = 95;
    public const int SeveredHead = 96;
    public const int SplitBody = 97;
    public const int HeadBlownOff = 98;
}
