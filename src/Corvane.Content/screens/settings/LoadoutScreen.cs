/*
 * Builds the loadout screen as a tree of widgets and connects it to a Qel_LoadoutNew component,
 * which receives the lists, previews and buttons through its fields. Build lays out the hidden
 * root, the panel and one page per LoadoutPage value, then creates the component, and attaches the
 * click handlers after that because they are the component's own methods. AddWays then fills the
 * tabs, the main page and the weapon categories, whose entries are fixed. The remaining pages get
 * lists whose entries are made from the templates. The previews hang on the turntables that
 * LoadoutStage builds.
 */
namespace Corvane.Content;

/// <summary>The choices on a panel at the left, and the animal on its stage at the right.</summary>
public static class LoadoutScreen
{
    /// <summary>
    /// Also sets where the area beside the panel begins: its left inset is 560 + 60 = 620, so both
    /// move when this changes.
    /// </summary>
    private const float PanelWidth = 560;

    /// <summary>
    /// Made without Entry, so a team button carries no chosen mark, unlike the entries of the other
    /// lists.
    /// </summary>
    private static readonly Template _team = new("Team", root => root.Widget.AsButton("", size: 20));
    private static readonly Template _word = Entry("Choice", root => root.Widget.AsButton("", size: 24).Tall(76));
    private static readonly Template _portrait =
        Entry("Card", root => Cards.Fill(root, height: 184, PictureFit.Cover, Theme.Paw.Lighter(0.35f)));

    private static readonly Template _weapon = Entry("Card", root =>
    {
        var card = Cards.Fill(root, height: 184, PictureFit.Contain, Theme.Plain.Lighter(0.25f));
        card.img.Spaced(8).Icon = Icons.Lock;
        card.txt.Tall(42);
    });

    public static Qel_LoadoutNew Build(Widget canvas, int screenId)
    {
        // The component goes on this outer group and not on the root inside it, so hiding the root
        // leaves the component's own entity alone.
        var holder = canvas.Group("Loadout");
        var root = holder.Group("Loadout screen").Hidden();
        // Needs the root to exist already, because the stage adds a component to it that switches
        // the scenery on and off along with the screen.
        var stage = LoadoutStage.Build(canvas.Host.Scene, shownWith: root.Entity);
        var panel = root.Panel().At(Anchor.Left, Theme.ScreenMargin * 1.5f).Sized(PanelWidth, 630).Popping();
        var (tabs, body, buttons) = (panel.Row(8), panel.Group("Pages").Grows(), panel.Row());
        // Making a page for every enum value means that the lookups by LoadoutPage below can't
        // miss. Two names with the same value would make ToDictionary throw.
        var pages = Enum.GetValues<LoadoutPage>().ToDictionary(page => page, page => body.Group($"{page} page").AsColumn());
        var beside = root.Group("Beside")
            .Spaced(new Insets(PanelWidth + 60, Theme.ScreenMargin, Theme.ScreenMargin, Theme.ScreenMargin));
        var turning = beside.Row(16).At(Anchor.Bottom, 0, 10);
        // Neither button has a handler yet: the handlers are methods of the component, and the
        // component itself takes the Select button as a field.
        var (back, select) = (buttons.Button(SettingsWords.Back, icon: Icons.Back),
            buttons.Button(SettingsWords.Select, color: Theme.Accent, icon: Icons.Check));
        // Adds a title and a scrolling grid to the page, then makes the grid the parent of the
        // list's entries. Call it once for a page, or the page gets a second title and grid. Main
        // and WeaponCategories are left to AddWays.
        LoadoutList ListOn(LoadoutPage page, Phrase title, int columns, Template entry) =>
            new(Choices(pages[page], title, columns).Entity, entry);

        // The row gets its children in the order left arrow, name, right arrow: the name is made
        // in the initializer below and the right arrow after it.
        var left = turning.IconButton("Turn left", Icons.Left, size: 56);
        // The initializer is evaluated before Add runs, so these fields are set when the entity
        // receives the component. AddWays sets playerModelCategory and weaponCategories later.
        // Each turntable fills two fields, so both names lead to the same entity.
        var loadout = holder.Entity.Add(new Qel_LoadoutNew
        {
            menuScreenId = screenId,
            childtransform = root.Entity,
            subMenus = [.. pages.Values.Select(page => new MenuScreen(page.Entity))],
            selectionrealbutton = select.Grows().Entity,
            textName = turning.Shout("", 44).Wide(250),
            profileList = ListOn(LoadoutPage.Profiles, "", 1, _word),
            teamList = new(beside.Row().At(Anchor.Top, 0, -24).Entity, _team),
            animalList = ListOn(LoadoutPage.Animals, SettingsWords.Animal, 4, _portrait),
            customizationSlotList = ListOn(LoadoutPage.CustomizationSlots, SettingsWords.Style, 1, _word),
            customizationList = ListOn(LoadoutPage.Customizations, SettingsWords.Style, 2, _word),
            weaponSubCategoryList = ListOn(LoadoutPage.WeaponSubCategories, SettingsWords.Weapons, 1, _word),
            weaponList = ListOn(LoadoutPage.Weapons, SettingsWords.Weapons, 3, _weapon),
            attachmentSlotList = ListOn(LoadoutPage.AttachmentSlots, SettingsWords.Attachments, 1, _word),
            attachmentList = ListOn(LoadoutPage.Attachments, SettingsWords.Attachments, 2, _word),
            charactergameobj = stage.Animal,
            playerModelPreviewGo = stage.Animal,
            weapongameobj = stage.Weapon,
            weaponPreviewFirstPersonGo = stage.Weapon,
        });
        left.Clicked += loadout.Next;
        turning.IconButton("Turn right", Icons.Right, loadout.Previous, size: 56);
        back.Clicked += loadout.Back;
        select.Clicked += loadout.SelectionReal;
        AddWays(loadout, tabs, pages);
        return loadout;
    }

    /// <summary>
    /// Wraps a builder so that the chosen mark is added after the entry's own content. The mark
    /// takes its name from LoadoutList; keep using that constant, not a copied text.
    /// </summary>
    private static Template Entry(string name, Action<Entity> build) => new(name, root =>
    {
        build(root);
        root.Widget.Group(LoadoutList.ChosenMarkName).Pinned(Anchor.TopRight, 5, 5).Sized(32, 32)
            .Backed(Theme.Accent, Theme.Inset with { Radius = PanelStyle.Round }).Icon(Icons.Check, 18).At(Anchor.Centre);
    });

    /// <summary>
    /// Returns the grid inside the scroll list, not the page, so that callers add entries where
    /// they scroll. An empty title, as Profiles has, still adds its line of text.
    /// </summary>
    private static Widget Choices(Widget page, Phrase title, int columns)
    {
        page.Text(title, 26).Centred();
        var list = page.ScrollList().Grows();
        return list.Content.Padded(new Insets(12, 8, 12, 2)).Grid(columns, 10);
    }

    /// <summary>The tabs, and the pages whose buttons are the same for everybody.</summary>
    private static void AddWays(Qel_LoadoutNew loadout, Widget tabs, Dictionary<LoadoutPage, Widget> pages)
    {
        var main = pages[LoadoutPage.Main].AsColumn(16, along: Align.Centre);
        tabs.Button(SettingsWords.Animal, loadout.CategoryPlayerModel, Theme.Gold, Icons.Paw, 19).Grows().Named("Animal tab");
        tabs.Button(SettingsWords.Weapons, loadout.CategoryWeapons, Theme.Gold, Icons.Bomb, 19).Grows().Named("Weapons tab");
        // The card does the same as the Animal tab. The small Style button comes back without a
        // handler and gets one below.
        var (animal, style) = Card(main, "Animal card", "Style", Icons.Crown, 110, loadout.CategoryPlayerModel);
        animal.Icon(Icons.Paw, 40).Outlined(0.09f);
        var words = animal.Column(2, Align.Start).Grows();
        words.Shout(SettingsWords.Animal, 34);
        loadout.playerModelCategory = animal.Entity.Add(new Qel_LoadoutPlayerModelCategory
        {
            teamText = words.Shout("", 19),
            customizeButton = style,
        });
        style.Clicked += loadout.CustomizePlayerModel;
        main.Button(SettingsWords.Weapons, loadout.CategoryWeapons, icon: Icons.Bomb, size: 34).Tall(110);

        // Works because the initializer in Build has already put a scroll list on this page. The
        // search includes switched-off entities since the screen is still hidden; without that it
        // could find nothing, and the next line would fail on null.
        var scrollbar = pages[LoadoutPage.Animals].Entity.GetInChildren<Scrollbar>(includeSwitchedOff: true)!;
        scrollbar.Named(Qel_LoadoutNew.AnimalScrollbarName).Entity.Add(new scrollsave());
        var slots = Choices(pages[LoadoutPage.WeaponCategories], SettingsWords.Weapons, 1);
        // The position in Slots becomes the slot number passed to the component: Primary is 0 and
        // Grenade is 3.
        loadout.weaponCategories = [.. SettingsWords.Slots.Select((name, slot) => WeaponCard(loadout, slots, name, slot))];
    }

    /// <summary>
    /// Both handlers capture this call's own slot, so the card for Melee keeps 2 whichever cards
    /// follow. Entities are named with the English text, while the visible label uses the whole
    /// phrase.
    /// </summary>
    private static Qel_LoadoutWeaponCategory WeaponCard(Qel_LoadoutNew loadout, Widget slots, Phrase name, int slot)
    {
        var (card, attachments) = Card(slots, name.English, $"{name.English} attachments", Icons.Gear, 84,
            () => loadout.WeaponSelectCategory(slot));
        attachments.Clicked += () => loadout.CustomizeWeapon(slot);
        return card.Entity.Add(new Qel_LoadoutWeaponCategory
        {
            currentWeaponImage = card.Group("Weapon").Sized(100, 60).Picture(fit: PictureFit.Contain),
            categoryNameText = card.Shout(name, 26).Grows(),
            customizeButton = attachments,
        });
    }

    /// <summary>A wide button with a small one beside it that leads into the choice on the wide one.</summary>
    private static (Widget Card, Button Beside) Card(
        Widget parent, string name, string besideName, Icon besideIcon, float height, Action open)
    {
        var row = parent.Row(10).Named($"{name} row").Tall(height);
        // The extra bottom padding equals the lip of the chunky style, which keeps the content
        // centred on the face above it.
        var card = row.Group(name).Grows().Tall(height).AsRow(16, Align.Start).Padded(new Insets(22, 8, 22, 8 + Theme.Chunky.Lip));
        card.Pressable(open);
        return (card, row.IconButton(besideName, besideIcon, size: height));
    }
}
