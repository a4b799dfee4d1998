/*
 * Builds the HUD under one holder and fills a Qel_PlayerHUD with its parts. ScreenEffects, Sights,
 * HealthPlate, HeldThings and WeaponShelf each build their widgets under the hidden Player group,
 * and the component's initialiser then asks them for further pieces. Widgets made later lie above
 * earlier siblings, so the order of construction is also the order of layers. Build returns the
 * component, and passes out the name label and the panels at the foot of the screen.
 */
namespace Corvane.Content;

/// <summary>The player's HUD: health and the special weapon at the bottom left, the other weapons at the right.</summary>
internal static class PlayerOverlay
{
    private const float Margin = Theme.ScreenMargin;

    /// <param name="lowerPanels">What it shows at the foot of the screen.</param>
    public static Qel_PlayerHUD Build(Widget canvas, out Label ownName, out IReadOnlyList<Widget> lowerPanels)
    {
        var holder = canvas.Group("HUD");
        // Water belongs to the holder and comes before the Player group, so it lies behind that
        // group and is not hidden with it.
        var water = holder.Shape(Palette.Water.WithAlpha(0.4f)).Named("Water").Hidden();
        var root = holder.Group("Player").Hidden();
        var effects = new ScreenEffects(root);
        var sights = new Sights(root);
        var health = new HealthPlate(root);
        var held = new HeldThings(root);
        var weapons = new WeaponShelf(root);
        // The pivot is on the left edge, so the prompt starts 110 to the right of the centre and
        // longer text grows away from the crosshair.
        var prompt = root.Plate(10).At(Anchor.Centre.WithPivot(0, 0.5f), 110, -110).Named("Prompt").Popping().Hidden();
        prompt.Icon(Icons.Hand, 34).Coloured(Theme.Gold);
        // Made after the panels so that it covers them. The ticks, badges and weapon sections
        // created further down go into groups that already lie beneath it.
        var flash = root.Shape(Color.White).Named("Flash").Hidden();
        ownName = health.Name;
        // The component sits on the holder, so hiding the Player group leaves its own entity
        // active. Its initialiser runs from top to bottom, and Tick, Marker, Badge, Section and
        // Warning create widgets as they are called: swapping the Section lines, for one, would
        // reorder the weapons on the shelf. For the stamina bar and the reload ring it takes the
        // parent as the object, since the hidden part is the backing and not the fill.
        var hud = holder.Entity.Add(new Qel_PlayerHUD
        {
            root = root.Entity,
            waitingobj = WaitingNotice(holder),
            WideScreen = ScreenEffects.Letterbox(holder),
            disablehitmarker = true,
            disablefireeffect = true,
            disableammo = true,
            disablecrosshair = true,
            disableweaponadd = true,

            WaterScreen = water.Entity,
            WaterScreenImg = water,
            bloodyScreen = effects.Blood,
            bloodyScreenobj = effects.Blood.Entity,
            FireScreen1 = effects.Fire[0],
            FireScreen2 = effects.Fire[1],
            FireScreen3 = effects.Fire[2],
            sniperScopeRoot = effects.Scope,
            flashbangScreenshot = flash,
            flashbangobj = flash.Entity,
            flashbangSource = holder.Entity.Add(
                new SoundSource
                {
                    Clip = ExplosionSounds.EarsRinging,
                    Loop = true,
                    PlayWhenEnabled = true,
                    Volume = 0.5f,
                    Enabled = false
                }),

            crosshairLeft = sights.Tick(Anchor.Centre.WithPivot(0, 0.5f), 13, 7),
            crosshairRight = sights.Tick(Anchor.Centre.WithPivot(1, 0.5f), 13, 7),
            crosshairUp = sights.Tick(Anchor.Centre.WithPivot(0.5f, 0), 7, 13),
            crosshairDown = sights.Tick(Anchor.Centre.WithPivot(0.5f, 1), 7, 13),
            hitmarker = sights.Marker(Sights.Hit, Theme.Gold, 52, InterfaceSounds.HitMarker),
            hitmarkerSpawnProtection = sights.Marker(Icons.Shield, Palette.Sky, 40, InterfaceSounds.HitBlocked),
            indicatorRotate = sights.Compass.Entity,
            indicatorobj = sights.Compass.Entity,
            indicatorImage = sights.Needle,
            reloadingobj = sights.ReloadRing.Entity.Parent!,
            reloadingimg = sights.ReloadRing,
            interactionRoot = prompt.Entity,
            interactionText = prompt.Shout(""),

            healthimage = health.Own,
            healthspecimage = health.Watched,
            staminaobj = held.Timer.Entity.Parent!,
            staminaProgress = held.Timer,
            WeaponImgBomb = held.Badge(Icons.Bomb, Theme.Danger),
            WeaponImgHammer = held.Badge(Icons.Hammer, Palette.Orange),
            WeaponImgElectricRacket = held.Badge(HeldThings.Racket, Palette.Lime),
            WeaponImgElectricVolt = held.Badge(Icons.Bolt, Theme.Gold),
            WeaponImgFreezer = held.Badge(Icons.Snowflake, Palette.Sky),
            KeyBaseObj = held.Key.Entity.Parent!,
            KeyBaseImg = held.Key,

            weaponDisplayObj = weapons.Root.Entity,
            weaponDisplayTemplate = WeaponShelf.Button,
            WeaponDisplayTransform = weapons.Root.Entity,
            WeaponPrimary = weapons.Section(),
            WeaponSecondary = weapons.Section(),
            WeaponMelee = weapons.Section(),
            WeaponGrenade = weapons.Section(),
            weaponDisplaySelectedColor = Color.White,
            weaponDisplayUnselectedColor = Color.White.WithAlpha(0.45f),
            bulletsLeft = root.Shout("").Hidden(),
            LowAmmoObj = weapons.Warning(MatchWords.Reload, Theme.Gold),
            lowBulletsObj = weapons.Warning(MatchWords.LowAmmunition, Theme.Danger),
        });
        // This must follow the initialiser, because each Badge call adds to held.Discs and the
        // spread copies only what is there now. By this point that is the key's disc and five
        // badges, which makes nine widgets in all.
        lowerPanels = [health.Plate, health.Name.Entity.Widget, .. held.Discs, weapons.Root];
        return hud;
    }

    private static Entity WaitingNotice(Widget holder)
    {
        // Placed under the holder, so the notice can show while the Player group is still hidden.
        var notice = holder.Plate().At(Anchor.Top, 0, -Margin - 96).Named("Waiting").Hidden();
        notice.Icon(Icons.Clock, 22).Coloured(Theme.Gold);
        notice.Shout(MatchWords.Waiting, 18);
        return notice.Entity;
    }
}
