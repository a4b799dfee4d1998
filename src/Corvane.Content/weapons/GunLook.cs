/*
 * Builds a firearm's renderers for its carrier's view and for the hand of a character that others
 * see. Both builders add a muzzle and call Fit on their own model, so the two views have separate
 * lights, parts and behaviours. Positions along the gun are worked out from Length and
 * GunModels.BarrelHeight, which ties this code to the proportions of the models. The three
 * switches decide on the scope view, the pump grip and the attachments.
 */
using static Corvane.Content.Particles;

namespace Corvane.Content;

/// <param name="Length">Metres from the hand to the muzzle.</param>
public sealed record GunLook(string Name, Model Model, float Length) : WeaponLook(Name, Model)
{
    /// <summary>
    /// Parts the guns by length: the carbine at 0.65 gets a place for the left hand, the cork gun
    /// at 0.55 and the pistol at 0.42 get none.
    /// </summary>
    private const float TwoHandedLength = 0.6f;

    /// <summary>
    /// Narrows the aiming view from 40 to 15 and makes it fullscreen.
    /// </summary>
    public bool HasScope { get; init; }

    public bool HasPump { get; init; }

    public bool TakesAttachments { get; init; }

    /// <summary>
    /// The aiming position takes back the sideways offset of the hand, which brings the gun to the
    /// middle of the view.
    /// </summary>
    protected override FirstPersonModel BuildInView(Entity root, MeshVisual model) => root.Add(new Qel_WeaponRenderer
    {
        allWeaponRenderers = [model],
        muzzle = AddMuzzle(model.Entity, flash: 0.25f),
        attachmentSlots = Fit(model.Entity),
        aimingPos = new Vector3(-HandInView.X, 0.13f, 0),
        aimingFov = HasScope ? 15 : 40,
        aimingFullscreen = HasScope,
        runPos = new Vector3(0, -0.03f, 0),
    });

    protected override void BuildInHand(Entity root, Entity held) => root.Add(new Qel_ThirdPersonWeaponRenderer
    {
        muzzle = AddMuzzle(held, flash: 0.6f),
        attachmentSlots = Fit(held),
        leftHandIK = Length >= TwoHandedLength ? held.AddChild("Left hand", new Vector3(-0.06f, 0.05f, 0.3f)) : null,
        SetShotgunIK = HasPump,
        valueIKShotgun = 0.15f,
    });

    /// <summary>
    /// An empty array stands for a gun without slots. Otherwise there are two slots, each with
    /// "None" as its first choice.
    /// </summary>
    protected override AttachmentSlot[] Fit(Entity model)
    {
        if (!TakesAttachments)
        {
            return [];
        }

        // Halfway along the gun and beside the barrel, at 0.425 for the rifle. Lamp and pointer
        // share this spot, which is why they are choices of the same slot.
        var rail = new Vector3(0.12f, GunModels.BarrelHeight, Length * 0.5f);
        var (lamp, pointer) = (Part(model, GunModels.Lamp, rail), Part(model, GunModels.Pointer, rail));
        // The same point as the muzzle in AddMuzzle, so the two offsets of 0.1 should change
        // together.
        var silencer = Part(model, GunModels.Silencer, new Vector3(0, GunModels.BarrelHeight, Length + 0.1f));
        var torch = new Qel_AttachmentFlashlight
        {
            flashlight =
            lamp.Entity.Add(new Light { Range = 25, SpotAngle = 45, Enabled = false })
        };
        // The behaviour, its dot and its line all start disabled, although isLaserEnabled is
        // already true.
        var laser = new Qel_AttachmentLaser
        {
            laserGO = pointer.Entity,
            laser = pointer.Entity.AddChild("Dot")
                .Add(new Light { Color = Palette.Red, Range = 0.5f, Intensity = 3, Enabled = false }),
            laserLine = pointer.Entity.Add(new Line { Color = Palette.Red, Width = 0.015f, Enabled = false }),
            laserMask = LayerMasks.HumanTargets,
            isLaserEnabled = true,
            Enabled = false,
        };
        var hush = new Qel_AttachmentOverrideSounds { fireSound = GunSounds.Silenced, fireSoundThirdPerson = GunSounds.Silenced };

        // The silencer brings two behaviours, one for the sound and one against the muzzle flash;
        // each choice on the rail brings one.
        return
        [
            new("Rail", new("None"), new("Flashlight", lamp, Fitted(model, torch)), new("Laser", pointer, Fitted(model, laser))),
            new("Barrel", new("None"),
                new("Silencer", silencer, Fitted(model, hush), Fitted(model, new Qel_AttachmentDisableMuzzleFlash()))),
        ];
    }

    private static Qel_AttachmentBehaviour Fitted(Entity model, Qel_AttachmentBehaviour behaviour) => model.Add(behaviour);

    private static Qel_AttachmentRenderer Part(Entity model, Model part, Vector3 position)
    {
        var visual = part.AddTo(model, "Attachment", position);
        // Starts hidden, and the renderer holds the visual in order to show it once the part is
        // chosen.
        visual.Enabled = false;
        return visual.Entity.Add(new Qel_AttachmentRenderer { renderersToActivate = [visual] });
    }

    /// <summary>
    /// Flash is the size of the star, and the orange flash behind it is twice that: 0.25 and 0.5 in
    /// the carrier's view, 0.6 and 1.2 in the hand.
    /// </summary>
    private Muzzle AddMuzzle(Entity model, float flash)
    {
        var tip = model.AddChild("Muzzle", new Vector3(0, GunModels.BarrelHeight, Length + 0.1f));
        var star = Flash(Palette.Yellow, flash, 0.06f) with { Sprite = SpriteShape.Star, Angle = (0, 72), Local = true };
        // Shells are emitted from a port above the hand and not from the tip, and they are not
        // marked Local as the star is.
        var shell = Chips(Palette.Gold, 1, 2.5f) with { Shape = EmitterShape.Cone(10, axis: Vector3.Forward) };
        return tip.Add(new Muzzle
        {
            muzzleFlash = tip.AddChild("Flash").EmitOnCue(star, Flash(Palette.Orange, flash * 2, 0.08f)),
            shellejectparticle = model.AddChild("Port", Vector3.Up * 0.25f).EmitOnCue(shell),
            LineMuzzleFlash = tip.AddChild("Streak").Add(new Line { Local = true, Color = Palette.Cream, Enabled = false }),
        });
    }
}
