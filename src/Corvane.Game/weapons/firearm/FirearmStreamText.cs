using System.Globalization;

namespace Corvane.Weapons;

/// <summary>A firearm's part of the player stream: four lines of text.</summary>
public readonly record struct FirearmStreamText(bool IsFiring, bool IsAiming, int Loaded, int Reserve)
{
    /// <summary>Null if the next value is missing or is no such text.</summary>
    public static FirearmStreamText? Read(ViewStream stream) =>
        stream.NextType == WireType.Text && stream.ReadText().Split('\n') is [var firing, var aiming, var loaded, var reserve]
        && bool.TryParse(firing, out var isFiring) && bool.TryParse(aiming, out var isAiming)
        && int.TryParse(loaded, CultureInfo.InvariantCulture, out var inMagazine)
        && int.TryParse(reserve, CultureInfo.InvariantCulture, out var inReserve)
            ? new FirearmStreamText(isFiring, isAiming, inMagazine, inReserve)
            : null;

    public void Write(ViewStream stream, GameLog log)
    {
        log.Debug("checkON");
        stream.Write(string.Create(CultureInfo.InvariantCulture, $"{IsFiring}\n{IsAiming}\n{Loaded}\n{Reserve}"));
    }
}
