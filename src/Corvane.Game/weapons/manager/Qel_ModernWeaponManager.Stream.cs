namespace Corvane.Weapons;

public sealed partial class Qel_ModernWeaponManager
{
    /// <summary>
    /// The stream only says whether a player has more than this. A copy assumes the most that either answer allows.
    /// </summary>
    private const float HalfHealth = HitPoints.Full / 2;

    public override void OnSerializeView(Qel_PlayerBehaviour pb, ViewStream stream, MessageInfo info)
    {
        Span<int> digits = stackalloc int[2];
        if (stream.IsWriting)
        {
            stream.Write((short)DigitWord.Pack(
                DigitWord.Digit(pb.customVitalsData.hitPoints > HalfHealth),
                DigitWord.Digit(pb.customSpawnProtectionData is { timeLeft: > 0 })));
        }
        else if (stream.TryRead(out short word) && pb.CheckNow && DigitWord.TryUnpack(word, digits))
        {
            pb.customVitalsData.hitPoints = digits[0] == 1 ? HitPoints.Full : HalfHealth;
            pb.customSpawnProtectionData?.timeLeft = digits[1] == 1 ? 1 : 0;
        }

        if (InHand(pb) is { } held)
        {
            held.behaviour.OnSerializeView(pb, stream, held.runtimeData);
        }
    }
}
