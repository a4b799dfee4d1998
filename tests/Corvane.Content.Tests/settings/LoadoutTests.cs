/*
 * Picks animals, headwear and weapons by clicking through the menus, then checks the loadout that
 * the menu holds, that a restarted client brings back, or that another client sees. A visitor who
 * returns with the same name and folder stands for the restart. LoadoutOf reads the menu's current
 * loadout, and WearHat walks from an animal to its first headwear. Two tests leave the main menu
 * aside: one works on the store directly, the other changes animals during a match.
 */
namespace Corvane.Content.Tests;

public sealed class LoadoutTests : MenuTest
{
    private const int Fox = 3;

    [Fact]
    public void What_is_chosen_on_the_screen_is_what_another_client_sees_after_a_restart()
    {
        var first = Visitors.LoggedIn("ann", Folder);
        Visitors.Click(first, "My animal", "Fox", "Paw Team");
        WearHat(first, "Fox");
        Visitors.Click(first, "Weapons tab", "Primary", "Rifle", "Choice", "Choice", "Select", "Back");
        var chosen = LoadoutOf(first).loadoutWeapons[0].attachments;
        // Makes sure that the clicks really chose an attachment. With defaults only, the
        // comparison at the end would also pass if nothing had been stored.
        Assert.Contains(1, chosen);
        // The first client has to leave before the same name and folder log in again.
        Net.Quit(first);

        var (ann, bob) = (Visitors.LoggedIn("ann", Folder), Visitors.LoggedIn("bob"));
        Visitors.Click(ann, "Play", "Previous Bots", "Previous Bots", "Start");
        Visitors.WaitForMatch(ann);
        Visitors.Click(bob, "Servers", "OFF");
        Visitors.WaitForMatch(bob);
        Visitors.Click(ann, "Paw Team");
        Net.Run(3);

        // Read from the creation data of bob's copy, so it shows what ann's client sent and not
        // what her menu holds.
        var seen = PlayerSpawnData.Read(bob.CopyOf(ann).Entity.CreationData)!;
        Assert.Equal((Fox, WeaponIds.Rifle), (seen.PlayerModelId, seen.Weapons[0].Id));
        Assert.Equal([1, 0], seen.Customizations);
        Assert.Equal(chosen, seen.Weapons[0].Attachments);
    }

    [Fact]
    public void Back_restores_the_customisations_and_select_refits_them_for_both_teams()
    {
        var client = Visitors.LoggedIn("ann");
        Visitors.Click(client, "My animal");
        WearHat(client, "Pig");
        Visitors.Click(client, "Animal tab", "Paw Team");
        WearHat(client, "Pig");
        // Fox is clicked but left with Back, so both teams must keep the pig, number 0, with its
        // hat, number 1.
        Visitors.Click(client, "Animal tab", "Fox", "Paw Team", "Back");
        Assert.All(LoadoutOf(client).teamLoadout, team =>
            Assert.Equal((0, 1), (team.playerModelID, team.playerModelCustomizations[0])));

        // This time Select confirms the fox. Both teams get it, and the pig's hat does not move
        // over: the slot is back at 0.
        Visitors.Click(client, "My animal", "Fox", "Select");
        Assert.All(LoadoutOf(client).teamLoadout, team =>
            Assert.Equal((Fox, 0), (team.playerModelID, team.playerModelCustomizations[0])));
    }

    [Fact]
    public void Clicking_an_animal_opens_its_customisation_slots_and_select_goes_back_to_the_animals()
    {
        var client = Visitors.LoggedIn("ann");
        var screen = (Qel_LoadoutNew)Visitors.Menu(client).loadout!;
        Visitors.Click(client, "My animal", "Fox");
        Assert.Equal(LoadoutPage.CustomizationSlots, screen.currentSubScreen);

        // Each Select goes up one level: from the headwear to the fox's slots, and with the next
        // one to the animals.
        Visitors.Click(client, "Headwear", "Select");
        Assert.Equal(LoadoutPage.CustomizationSlots, screen.currentSubScreen);
        Visitors.Click(client, "Select");
        Assert.Equal((LoadoutPage.Animals, Fox), (screen.currentSubScreen, LoadoutOf(client).teamLoadout[0].playerModelID));
    }

    [Fact]
    public void The_cards_show_the_chosen_animal_and_weapons_and_lead_to_their_customisations()
    {
        var client = Visitors.LoggedIn("ann");
        var screen = (Qel_LoadoutNew)Visitors.Menu(client).loadout!;
        Visitors.Click(client, "My animal", "Fox", "Select", "Select", "My animal", "Weapons tab", "Select");
        Assert.True(client.Shows("Snout Team: Fox"));
        Visitors.Click(client, "Style");
        Assert.Equal(LoadoutPage.CustomizationSlots, screen.currentSubScreen);

        Visitors.Click(client, "Weapons tab");
        // The primary weapon held at first shows no button for customising. After the rifle is
        // chosen, the card leads to its attachment slots.
        Assert.False(screen.weaponCategories[0].customizeButton.Entity.Active);
        Visitors.Click(client, "Primary", "Rifle", "Select", "Select");
        var rifle = Visitors.Menu(client).game.allWeapons[WeaponIds.Rifle];
        Assert.Same(rifle.weaponPicture, screen.weaponCategories[0].currentWeaponImage.Picture);
        Visitors.Click(client, "Primary attachments");
        Assert.Equal(LoadoutPage.AttachmentSlots, screen.currentSubScreen);
    }

    [Fact]
    public void The_screen_can_be_opened_right_after_the_login_and_stays_on_its_page()
    {
        var client = Visitors.AtLogin();
        client.Click("Play as guest");
        // The menu is used as soon as it counts as logged in, without the wait that the other
        // tests get from Visitors.LoggedIn.
        Net.RunUntil(() => Visitors.Menu(client).wasLoggedIn);
        Visitors.Click(client, "My animal", "Fox");
        // Anything that still arrives after the login has two seconds to disturb the open page.
        // Select must then still confirm the fox.
        Net.Run(2);
        client.Click("Select");
        Assert.Equal(Fox, LoadoutOf(client).teamLoadout[0].playerModelID);
    }

    [Fact]
    public void A_stored_loadout_is_taken_only_as_far_as_it_still_fits()
    {
        var host = Visitors.Arrive().Host;
        var (game, stored) = (Catalog.Game.Of(host), Catalog.Game.Of(host).DefaultLoadout());
        // The last valid index of each of the rifle's slots. The 99 stored below lies beyond them
        // and must come back cut down to these values.
        var offered = game.AttachmentSlotsOf(WeaponIds.Rifle).Select(slot => slot.attachments.Length - 1).ToArray();
        stored.loadoutWeapons[0] = new() { weaponID = WeaponIds.Rifle, attachments = [.. offered.Select(_ => 99)] };
        // The frying pan does not survive in this place: reading gives the hammer.
        stored.loadoutWeapons[2].weaponID = WeaponIds.FryingPan;
        // One entry where the fox is read back with two. The list is not filled up but replaced,
        // so even its 1 is lost and [0, 0] comes back.
        stored.teamLoadout[1] = new() { playerModelID = Fox, playerModelCustomizations = [1] };
        var store = new LoadoutStore(game, host.Preferences);
        store.Write(0, stored);
        // Changed after Write, which would otherwise be free to overwrite it, so the stored name
        // no longer matches what was saved.
        host.Preferences.SetString("loadout_0_weapon_2_name", "Renamed");

        var read = store.Read(0);
        Assert.Equal(offered, read.loadoutWeapons[0].attachments);
        Assert.Equal((WeaponIds.Hammer, Fox), (read.loadoutWeapons[2].weaponID, read.teamLoadout[1].playerModelID));
        Assert.Equal([0, 0], read.teamLoadout[1].playerModelCustomizations);
    }

    [Fact]
    public void Another_animal_in_a_match_leads_back_to_the_choice_of_a_team()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints)).Play();
        var client = party[0];
        client.Tap(Key.Escape);
        // The pauses give each screen time to open before the next click looks for its button.
        client.Run(0.3);
        client.Click("Choose animal");
        client.Run(0.3);
        client.Click("Fox");
        client.Click("Select");
        party.Net.Run(1);
        Assert.Equal(MatchScreens.TeamSelection, client.Main.currentScreen);
        Assert.Equal(Fox, client.Main.loadoutMenu!.GetCurrentLoadout().teamLoadout[1].playerModelID);
    }

    private static Loadout LoadoutOf(TestHost client) => Visitors.Menu(client).loadout!.GetCurrentLoadout();

    /// <summary>
    /// The hat's name comes from the wardrobe, so the test follows a renamed item. The first
    /// headwear is stored as 1, since 0 stands for a bare slot.
    /// </summary>
    private void WearHat(TestHost client, string animal) =>
        Visitors.Click(client, animal, "Headwear", Wardrobe.Headwear[0].Name.English);
}
