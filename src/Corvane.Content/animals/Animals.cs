/*
 * Describes both teams as the records that the match rules read, and holds the recipe for each
 * animal's model. BothTeams makes one record per team, and TeamRecord fills it with an entry per
 * species: names, voice, portrait and a template that carries BuildModel as its callback.
 * BuildModel puts together the animated body, its ragdoll twin and the effects, then hands them to
 * one Qel_ThirdPersonModernPlayerModel on the root. HitBox and Slot make the parts of it that need
 * several linked components.
 */
namespace Corvane.Content;

/// <summary>The two teams and their animals, as the rules know them.</summary>
public static class Animals
{
    private static readonly Phrase _none = new("None", "Aucun", "Nessuno", "Keine", "Ninguno", "Nenhum");
    private static readonly Phrase _headwear = new("Headwear", "Chapeau", "Cappello", "Hut", "Sombrero", "Chapéu");
    private static readonly Phrase _eyewear = new("Eyewear", "Lunettes", "Occhiali", "Brille", "Gafas", "Óculos");

    /// <summary>A team is drawn in the colour, and with the emblem, of the other's record.</summary>
    public static Qel_Team[] BothTeams { get; } = [TeamRecord(Teams.Snout), TeamRecord(Teams.Paw)];

    /// <summary>
    /// Joins the English name and the team number, so the pig of team 0 is "animals/Pig0". Renaming
    /// a species in English therefore also changes which picture is looked up.
    /// </summary>
    public static string PortraitName(Species species, int team) => $"animals/{species.Name.English}{team}";

    /// <summary>
    /// Species and voices are paired by position alone, so AllSpecies.InOrder and AnimalVoices.All
    /// must keep the same order. Zip stops at the shorter list, so a species without a voice would
    /// get no entry.
    /// </summary>
    private static Qel_Team TeamRecord(int team) => new()
    {
        teamName = Teams.NameOf(team).English,
        teamColor = Theme.OfTeam(Teams.Other(team)),
        teamImage = Pictures.Find($"teams/{Teams.Other(team)}"),
        playerModels =
        [
            .. AllSpecies.InOrder.Zip(AnimalVoices.All, (species, voice) => new Qel_PlayerModelInformation
            {
                displayName = species.Name.English,
                displayNames = species.Name,
                modelTemplate = new Template(species.Name.English, root => BuildModel(root, species, team)),
                voices = [VoiceRecord(voice)],
                ImageAnimal = Pictures.Find(PortraitName(species, team)),
            }),
        ],
    };

    /// <summary>
    /// Hurt serves both kinds of damage and Effort both throwing and melee. The last three fields
    /// take groups of sounds, and each gets a single group here.
    /// </summary>
    private static Qel_VoiceInformation VoiceRecord(AnimalVoice voice) => new()
    {
        enemySpotted = [.. voice.Greet],
        damageTakenProjectile = [.. voice.Hurt],
        damageTakenOthers = [.. voice.Hurt],
        enemyKilled = [.. voice.Cheer],
        reloading = [.. voice.Jump],
        grenadeThrown = [new([.. voice.Effort])],
        meleeUsed = [new([.. voice.Effort])],
        deathSounds = [new([.. voice.KnockedOut])],
    };

    /// <summary>
    /// The figure and the ragdoll use the same species and team key, so the animal keeps its looks
    /// when it goes limp. Both must exist before the component is made, as its fields point at
    /// bones of each.
    /// </summary>
    private static void BuildModel(Entity root, Species species, int team)
    {
        var body = root.AddChild("Body");
        var ice = AnimalEffects.Ice(body);
        var figure = AnimalFigure.Build(body, species, team);
        figure.Machine.Entity.Add(new Qel_ThirdPersonModernIKRelay { anim = figure.Machine });
        var ragdoll = root.AddChild("Ragdoll");
        var (bodies, limp) = Ragdolls.Build(ragdoll, AnimalBody.Models[(species, team)]);
        var (head, limpHead) = (figure.Bone[Bones.Head], limp[Bones.Head]);
        // The head bone rests at height 1, which puts the crown at 1.74. One offset serves both
        // heads, so the crown keeps its place when the animal falls.
        var crownPlace = Vector3.Up * 0.74f;

        root.Add(new Qel_ThirdPersonModernPlayerModel
        {
            anim = figure.Machine,
            fpShadowOnlyRenderers = figure.Skin,
            baseRenderObj = AnimalEffects.TeamRing(figure.Skin.Entity, team),
            raycastColliders =
            [
                HitBox(figure.Bone[Bones.Chest], Vector3.Down * 0.12f, 0.5f, RagdollIds.Torso),

                // Ears and all, so that a level shot from another's eyes meets it.
                HitBox(head, Vector3.Up * 0.5f, 0.53f, RagdollIds.Head),
            ],
            RagdollSleep = ragdoll,
            ragdollBodies = bodies,
            SleepEffect = AnimalEffects.DizzyStars(limpHead),
            crownPublic = Wardrobe.Crown.AddTo(head, "Crown", crownPlace).Entity.Off(),
            CrownSleep = limpHead.AddChild("Crown place", crownPlace),
            weaponsInHandsGo = figure.Bone[Bones.Grip].AddChild("Weapons"),
            weaponsInHandsGoSleep = limp[Bones.Grip],
            keys = [.. KeyProps.Names.Select(name => AnimalEffects.Key(figure.Bone[Bones.Chest], name))],
            FreezeeEffect = ice,
            FreezeeBreak = AnimalEffects.IceBreak(body),
            electricEffect = AnimalEffects.Bolts(body),
            ProtectionEffect = AnimalEffects.Bubble(body),
            NovisibleEffect = AnimalEffects.Locator(body, team),
            weaponByeEffect = figure.Bone[Bones.Grip].AddChild("Puff").Add(new getPoolEffect { smokeEffect = true }).Entity.Off(),
            firstPersonArmsTemplate = Arsenal.ArmsOf(species, team),
            customizationSlots =
            [
                Slot(_headwear, Wardrobe.Headwear, head.AddChild("Hat", crownPlace), head, limpHead),
                Slot(_eyewear, Wardrobe.Eyewear, figure.Bone[Bones.Eyes], head, limpHead),
            ],
        });
    }

    /// <summary>
    /// At rest the torso ball is centred at 0.72 - 0.12 = 0.6 and spans 0.1 to 1.1; the head ball
    /// is centred at 1.5 and spans 0.97 to 2.03, so they overlap and leave no gap at the neck. Any
    /// id but Torso is flagged as a head.
    /// </summary>
    private static SphereCollider HitBox(Entity bone, Vector3 middle, float radius, int ragdollId)
    {
        var box = bone.AddChild("Hit box", middle);
        var isTorso = ragdollId == RagdollIds.Torso;
        box.Layer = Layers.OtherHitBoxes;
        box.Add(new Qel_PlayerDamageMultiplier { ragdollId = ragdollId, torso = isTorso, head = !isTorso });
        if (isTorso)
        {
            // BuildModel makes one torso box, so an animal has one of these and not one per hit
            // box.
            box.Add(new FireScriptPlayer());
        }

        return box.Add(new SphereCollider { Radius = radius });
    }

    /// <summary>Each option is worn by both heads, so that it stays on when the animal is knocked over.</summary>
    private static CustomizationSlot Slot(
        Phrase name, IEnumerable<(Phrase Name, Model Model)> options, Entity place, params Entity[] heads) =>
        new(name, place, [new PlayerModelCustomization(_none), .. options.Select(option =>
        {
            // The results follow the order of the heads, so worn[0] is on the waking head. At
            // least one head must be passed, or that index throws.
            var worn = Array.ConvertAll(heads, head => AnimalFigure.Wear(head, option.Model));
            // The visuals are disabled rather than their entities, which leaves the entity that
            // carries the renderer component switched on. The animal starts bare, in line with the
            // leading "None" option, which has no renderer.
            Array.ForEach(worn, visual => visual.Enabled = false);
            return new PlayerModelCustomization(
                option.Name, worn[0].Entity.Add(new Qel_PlayerModelCustomizationRenderer { renderers = worn }));
        })]);
}
