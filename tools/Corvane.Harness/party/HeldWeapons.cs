namespace Corvane.Harness;

public static class HeldWeapons
{
    extension(Qel_PlayerBehaviour player)
    {
        /// <summary>The state of the one weapon that a player carries.</summary>
        public WeaponRuntimeData Weapon => player.customWeaponManagerData!.weaponsInUse[0].weaponsInSlot[0].runtimeData;
    }
}
