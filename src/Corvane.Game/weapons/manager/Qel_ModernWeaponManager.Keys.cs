using System.Collections.Frozen;

namespace Corvane.Weapons;

/// <remarks>Picking up the keys of the escape mode.</remarks>
public sealed partial class Qel_ModernWeaponManager
{
    private const byte KeyPickupSound = 0;

    private static readonly FrozenDictionary<string, Phrase> _keyNames = new Phrase[]
    {
        new(CarriedKeys.Blue, "Clé bleue", "Chiave blu", "Blauer Schlüssel", "llave azul", "Chave Azul"),
        new(CarriedKeys.Red, "Clé rouge", "Chiave Rossa", "Roter Schlüssel", "llave roja", "Chave Vermelha"),
        new(CarriedKeys.Green, "Clé verte", "Chiave verde", "Grüner Schlüssel", "llave verde", "Chave Verde"),
        new(CarriedKeys.Orange, "Clé orange", "Chiave arancione", "Oranger Schlüssel", "llave naranja", "Chave Laranja"),
        new(CarriedKeys.Purple, "Clé violette", "Chiave viola", "Lila Schlüssel", "llave morada", "Chave Roxa"),
        new(CarriedKeys.Yellow, "Clé jaune", "Chiave gialla", "Gelber Schlüssel", "llave amarilla", "Chave Amarela"),
    }.ToFrozenDictionary(name => name.English);

    private void OfferKey(Qel_PlayerBehaviour pb, WeaponManagerControllerRuntimeData state, KeyDrop key)
    {
        if (!_keyNames.TryGetValue(key.keyName, out var name))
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
        pb.main.chat.PlayerAction($"{pb.Entity.Name}\npicked up the key\n{pb.myKey}");
    }
}
