/*
 * Lets a player take the key that the probe found, putting down a key already carried in its
 * place, so that myKey names one key at a time. The change is made locally first; then the sound,
 * the master and the chat are told.
 */
namespace Corvane.Weapons;

/// <remarks>Picking up the keys of the escape mode.</remarks>
public sealed partial class Qel_ModernWeaponManager
{
    private const byte KeyPickupSound = 0;

    private void OfferKey(Qel_PlayerBehaviour pb, WeaponManagerControllerRuntimeData state, KeyDrop key)
    {
        // A key without an English name is not offered.
        if (KeyNames.Of(key.keyName) is not { English.Length: > 0 } name)
        {
            return;
        }

        ShowPrompt(pb, name.For(Device));
        if (!TakeUse(pb, state))
        {
            return;
        }

        if (pb.CarriesKey)
        {
            pb.PutKeyDown(key.Entity.Position);
        }
        else
        {
            pb.main.setBubblesFix(key.Entity.Position);
        }

        pb.myKey = key.keyName;
        key.disableKey();
        pb.View.Call(nameof(pb.DisplayPlaySound), To.All, KeyPickupSound);
        key.View.Call(nameof(key.PickedUp), To.Master);
        pb.main.chat.PlayerAction($"{pb.Entity.Name}\n{ChatAction.KeyPickedUp}\n{pb.myKey}");
    }
}
