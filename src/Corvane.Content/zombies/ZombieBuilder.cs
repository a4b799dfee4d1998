/*
 * Builds the entity tree of one zombie and hands its parts to a movescript. Build makes the living
 * body and its hit boxes, then four ragdolls and a loose head under "Remains", and only then the
 * movescript, whose initialiser refers to them. GiveGun or GiveClaws runs last, since both write
 * into the finished movescript. The corpses and the loose head start switched off.
 */
namespace Corvane.Content;

/// <summary>Puts a zombie's entity together: the living body, every shape it can die in, and its weapon.</summary>
internal static class ZombieBuilder
{
    /// <summary>The legs' place among the ragdoll's bodies.</summary>
    private const int LegBody = 3;

    public static void Build(Entity root, bool isGunner)
    {
        root.Add(new NetworkView());
        var living = root.AddChild("Living");
        var (skin, skeleton) = (living.AddChild("Skin"), living.AddChild("Skeleton"));
        var bones = Bones.Build(skeleton);
        // The bones are built before this, because the model's shapes are tied to bones by name
        // and the skin is attached to that skeleton.
        ZombieModels.Body[(isGunner, ZombieParts.Whole)].AttachTo(skin, skeleton);
        AddHitBoxes(bones);

        var remains = root.AddChild("Remains");
        remains.Layer = Layers.Debris;
        // Each call makes a separate corpse with its own skeleton, skin and bodies. Its trunk is
        // the hips where the parts include legs and the chest otherwise, so upper.Trunk is a chest
        // and the other three are hips.
        var whole = ZombieRagdoll.Build(remains, isGunner, ZombieParts.Whole);
        var upper = ZombieRagdoll.Build(remains, isGunner, ZombieParts.Chest | ZombieParts.Head);
        var lower = ZombieRagdoll.Build(remains, isGunner, ZombieParts.Legs);
        var headless = ZombieRagdoll.Build(remains, isGunner, ZombieParts.Headless);
        // The head model is built around its own centre, so the entity itself has to stand at the
        // head's height.
        var head = remains.AddChild("Loose head", Bones.HeadCentre);
        head.Active = false;

        // Many of these values create entities as they are evaluated, so the block builds as well
        // as wires. The gunner is slower and weaker, at 2 and 60 against 2.6 and 80. Of the bodies
        // made here, just the upper half's trunk and the loose head leave stains, and the head
        // alone is told to bounce.
        var zombie = root.Add(new movescript
        {
            velocityNPC = isGunner ? 2 : 2.6f,
            startHitPoints = isGunner ? 60 : 80,
            giveup = true,
            giveUpEffect = ZombieEffects.Earth.AddTo(root, 0).Entity,
            armature = skeleton,
            fpShadowOnlyRenderers = skin,
            anim = living.Add(new ClipPlayer { Clips = ZombieMotions.For(isGunner) }),
            m_Body = Carrier(root),
            particleburning = ZombieEffects.Blaze.AddTo(root, 0.9f),
            burningLOW = ZombieEffects.Smoulder.AddTo(root, 0.8f),
            deadsound = [.. ZombieSounds.Death],
            painfire = [.. ZombieSounds.Burn],
            deadBodies = remains.Add(new DeadBodiesRigid
            {
                armatures = [whole.Skeleton, upper.Skeleton, lower.Skeleton, headless.Skeleton, head],
                DeadHeadheadskin = ZombieModels.Head[isGunner].AddTo(head, "Skin").Entity,
            }),
            deadcorpse = whole.Root,
            rigidbodies = BodiesByIndex(whole),
            splitcorpse = upper.Root,
            splitcorpseDown = lower.Root,
            splitpelvisrigid = Gore.Staining(upper.Trunk),
            splitHead = headless.Root,
            headDead = head,
            headrigid = Gore.Staining(Gore.Loosen(head, radius: 0.4f), bounces: true),
            headDeadSprite = ZombieEffects.Fountain.AddTo(headless.Trunk.Entity, 0.6f, isOn: true, playsAtOnce: false),
            headExplodedEffect = ZombieEffects.Spray.AddTo(root, Bones.HeadCentre.Y).Entity,
        });
        if (isGunner)
        {
            GiveGun(zombie, bones[Bones.Chest], remains);
        }
        else
        {
            GiveClaws(zombie);
        }
    }

    /// <summary>
    /// The rules count eleven bodies, from the pelvis to the head; the trunk stands in for those that a toy lacks.
    /// </summary>
    private static RigidBody[] BodiesByIndex(ZombieRagdoll ragdoll) =>
    [
        ragdoll.Trunk, ragdoll.Bodies[Bones.LeftArm], ragdoll.Bodies[Bones.RightArm], ragdoll.Bodies[Bones.LeftLeg],
        ragdoll.Bodies[Bones.RightLeg], .. Enumerable.Repeat(ragdoll.Trunk, 5), ragdoll.Bodies[Bones.Head],
    ];

    private static RigidBody Carrier(Entity root)
    {
        var carrier = root.AddChild("Carrier");
        carrier.Layer = Layers.Debris;
        // Reaches from 0.45 to 1.25 above the root. Without friction or gravity, with locked
        // rotation and heavy drag, the body cannot tip over and soon loses any push.
        carrier.Add(new SphereCollider { Center = Vector3.Up * 0.85f, Radius = 0.4f, Friction = 0 });
        return carrier.Add(new RigidBody { UsesGravity = false, Drag = 20, Locks = MotionLocks.Rotation });
    }

    private static void AddHitBoxes(Dictionary<string, Entity> bones)
    {
        // The chest ball covers heights 0.32 to 1.12 and the hip ball 0 to 0.54, so they overlap
        // and leave no gap at the waist.
        Add(Bones.Head, Bones.HeadCentre.Y, 0.42f, new ZombieDamageMultiplier { head = true, damageMultiplier = 2 });
        Add(Bones.Chest, 0.72f, 0.4f, new ZombieDamageMultiplier { torso = true });
        // LegBody is an index into the array from BodiesByIndex, where 3 is the left leg;
        // reordering that array means changing the constant.
        Add(Bones.Hips, 0.27f, 0.27f, new ZombieDamageMultiplier { ragdollId = LegBody, damageMultiplier = 0.75f });

        void Add(string bone, float height, float radius, ZombieDamageMultiplier part)
        {
            // Heights are given from the ground, but the box hangs on a bone, so the bone's own
            // height is taken off. With a bone at 0.5, a height of 0.72 becomes an offset of 0.22.
            var box = bones[bone].AddChild("Hit box", Vector3.Up * (height - Bones.PlaceOf(bone).Y));
            (box.Layer, box.Tag) = (Layers.OtherHitBoxes, Tags.Zombie);
            box.Add(new SphereCollider { Radius = radius });
            box.Add(part);
        }
    }

    private static void GiveClaws(movescript zombie)
    {
        var reach = zombie.Entity.AddChild("Reach", new Vector3(0, 0.9f, 0.3f));
        reach.Layer = Layers.Zone;
        // With its centre at 0.9 up and 0.3 forward, the zone runs from the ground to 1.8, and
        // reaches 1.2 ahead but 0.6 behind.
        zombie.attackbox = reach.Add(new SphereCollider { Radius = 0.9f, IsTrigger = true });
        reach.Add(new AttackNPC { damageNPCMelee = 12 });
    }

    private static void GiveGun(movescript zombie, Entity chest, Entity remains)
    {
        var gun = remains.AddChild("Gun");
        ZombieModels.Gun.AttachTo(gun);
        // Kinematic keeps the gun from falling until something clears the flag; the collider and
        // body are already in place for that moment.
        Gore.Loosen(gun).Kinematic = true;
        var muzzle = gun.AddChild("Muzzle", new Vector3(0, 0, 0.6f));
        (zombie.gunner, zombie.rangeweapon, zombie.damageNPCGunner, zombie.audiogun) = (true, 22, 5, GunSounds.Pistol);
        zombie.raycastLayer = LayerMask.Of(Layers.World);
        zombie.weaponLayer = LayerMask.Of(Layers.World, Layers.OtherHitBoxes, Layers.OwnHitBoxes, Layers.PropAtRest);
        // The living zombie and its remains share this one gun, so zombie.deadBodies must be set
        // before this method runs.
        zombie.gunObj = zombie.deadBodies.gunObj = gun;
        // A child of the chest, so the resting place follows the chest through every motion,
        // though the gun itself hangs under the remains.
        zombie.gunZeroPos = chest.AddChild("Gun rest", new Vector3(0.33f, 0.22f, 0.6f), new Vector3(-8, 0, 0));
        zombie.muzzleFlash = ZombieEffects.MuzzleFlash.AddTo(muzzle, 0, isOn: true, playsAtOnce: false);
        zombie.shellejectparticle = ZombieEffects.SpentCap.AddTo(gun, 0.1f, isOn: true, playsAtOnce: false);
        zombie.LineMuzzleFlash = muzzle.AddChild("Shot line").Add(new Line { Local = true, Color = Palette.Yellow });
    }
}
