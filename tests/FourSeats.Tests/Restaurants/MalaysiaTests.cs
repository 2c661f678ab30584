/*
 * Plays the kitchen of area A_3010: noodle places, woks, clay pots, rice cooker and milk-tea
 * machine. Each test opens its own OpenKitchen, acts through clicks and drags, and lets game time
 * pass before it looks at stations and bowls. Most use the default kitchen, while the tests on
 * covers and on clamped places open the first stage, the latter with a menu rewritten in a
 * sandbox.
 */
using System.Text.RegularExpressions;
using FourSeats.Game.Restaurants.Malaysia;
using FourSeats.Tests.Content;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the kopitiam: its noodle boiler, its rice pot, its clay pots and its teh tarik machine.</summary>
[ParallelCases]
public sealed class MalaysiaTests
{
    [Fact]
    public void TheNoodleBasketPutsNothingInTheHandAndFillsOneFreePlaceAPress()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3010);
        var places = kitchen.Stations.OfType<MalaysiaNoodleSlot>().ToList();
        var basket = kitchen.Find("UI_S_310003");
        Assert.Equal(places[0].m_MachineInfo!.SlotCount, places.Count);

        // A press while the first portion is still in the air goes to the next place.
        kitchen.Game.Click(basket);
        // Half a flight leaves the first portion in the air, so the second press shows that a
        // place is taken at the press, not at the landing.
        kitchen.Game.Run(Station.FlightSeconds / 2);
        kitchen.Game.Click(basket);
        Assert.Equal([false, false], places.Take(2).Select(place => place.IsIdle));
        Assert.All(places.Skip(2), place => Assert.True(place.IsIdle));

        // With every place busy, one press more changes nothing.
        for (var press = 2; press <= places.Count; press++)
            kitchen.Game.Click(basket);
        // Two presses came before the loop, which adds one fewer than there are places: with 4
        // places, 2 + 3 = 5 presses, one too many.
        Assert.Null(kitchen.Shop.m_SelectObj);
        Assert.DoesNotContain(
            kitchen.Game.World.Scene.All<Stuff>(),
            stuff => stuff.m_StuffInfo?.ID == StuffItems.S_310003
        );
        Assert.All(places, place => Assert.False(place.IsIdle));
    }

    [Fact]
    public void BoiledNoodlesWaitInTheirPlaceAndAreNeverOvercooked()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3010);
        var place = kitchen.Stations.OfType<MalaysiaNoodleSlot>().First();

        kitchen.Game.Click(kitchen.Find("UI_S_310003"));
        kitchen.Game.RunUntil(() => kitchen.ProductOf(place) is not null, limit: 30);
        // A full minute after the noodles are done gives them ample time to spoil, if they could.
        kitchen.Game.Run(60);

        var noodles = Assert.IsType<SceneObject>(kitchen.ProductOf(place));
        Assert.Equal(nameof(StuffItems.S_310004), noodles.Name);
        Assert.False(place.IsBurnt);
        kitchen.Use(noodles);
        // The place is freed shortly after its noodles are used, not in the same instant.
        kitchen.Game.Run(0.5f);
        Assert.True(place.IsIdle);
    }

    [Fact]
    public void AScoopLetGoOfAfterARefillDoesNotOverfillThePot()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3010);
        // The shared portion test does the work; only the type of cooker is chosen here.
        PortionTests.APortionLetGoOfAfterARefillDoesNotOverfillItsCounter<MalaysiaCooker>(kitchen);
    }

    [Fact]
    public void BakKutTehKeepsHotInItsPotHoweverLongItWaits()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3010);
        var pot = kitchen.Stations.OfType<MalaysiaPot>().First();

        kitchen.Drag("UI_S_310017", pot.Object);
        // One ingredient alone must not set the pot cooking; the second drag completes the dish
        // and starts it.
        Assert.True(pot.IsIdle || !pot.IsBusy);
        kitchen.Drag("UI_S_310021", pot.Object);
        kitchen.Game.RunUntil(() => pot.IsInDanger, limit: 30);
        // Danger is the pot's last state here: two minutes later it must still show the same clip
        // and not be burnt.
        kitchen.Game.Run(120);

        Assert.True(pot.IsInDanger);
        Assert.False(pot.IsBurnt);
        Assert.Equal("4_danger", pot.m_CurMotion.Clip);
    }

    [Fact]
    public void TheBowlStackLaysBowlsOnTheBakKutTehRowAndTheMainPlatesOnTheTable()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3010);
        Bowl Laid(string stack, BowlItems plate)
        {
            kitchen.Game.Click(kitchen.Find(stack));
            // The last bowl of the kind is taken as the one just laid. Last throws if there is
            // none, so a click that lays nothing fails here.
            return kitchen.Shop.m_BowlList.Last(bowl => bowl.m_ID == plate);
        }

        Assert.Equal(TABLE_TYPE.SECOND, Laid("UI_B_310003", BowlItems.B_310003).m_TableType);
        Assert.Equal(TABLE_TYPE.FIRST, Laid("UI_B_310001", BowlItems.B_310001).m_TableType);
    }

    [Fact]
    public void TheTehTarikMachineFillsItsRowByItselfAndPullsAgainOnceAGlassIsUsed()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3010);
        var machine = kitchen.Stations.OfType<MalaysiaMilkTea>().Single();
        // The list is read anew at each call, since glasses come and go between the checks.
        List<Bowl> Glasses() => [.. kitchen.Shop.m_BowlList.Where(bowl => bowl.m_ID == BowlItems.B_310002)];

        // Nothing is pressed before this wait, so the glasses can only come from the machine
        // starting by itself.
        kitchen.Game.RunUntil(() => Glasses().Count > 0, limit: 30);
        Assert.Equal(machine.m_MachineInfo!.SlotCount, Glasses().Count);
        Assert.All(Glasses(), glass => Assert.Equal(TABLE_TYPE.THIRD, glass.m_TableType));

        kitchen.Use(Glasses()[0].Object);
        kitchen.Game.Run(0.5f);
        // Using one glass is enough to set the machine going, with the rest of the row still
        // standing.
        Assert.False(machine.IsIdle);
        kitchen.Game.RunUntil(() => machine.IsIdle, limit: 30);
        // Only the gap is filled: with 3 slots, 2 glasses are left and 1 is added, never a second
        // full row.
        Assert.Equal(machine.m_MachineInfo.SlotCount, Glasses().Count);
    }

    [Fact]
    public void BeforeTheWoksAreBoughtOneStoveStandsWithEveryBurnerCovered()
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_3010);

        var stove = Assert.Single(kitchen.Game.World.Scene.All<MalaysiaWokManager>());
        Assert.Empty(kitchen.Stations.OfType<MalaysiaWok>());
        // The whole scene tree is searched, so a second stove nested under some other object would
        // be found too.
        Assert.Single(
            kitchen.Game.World.Scene.Roots.SelectMany(root => root.Tree()),
            part => part.Name == "M_310003"
        );
        Assert.All(stove.Object.Find("Cover")!.Children, cover => Assert.True(cover.Active));
        Assert.All(stove.Object.Find("Flame")!.Children, flame => Assert.False(flame.Active));
    }

    /// <summary>Data that asks for more places than the kopitiam has room for gets only as many as it has.</summary>
    [Fact]
    public void MorePlacesThanTheCounterHasRoomForAreClampedToItsPlaces()
    {
        using var sandbox = new MenuSandbox();
        // Every ingredient and machine opens at once, with far more places than the counter has room for.
        var shipped = MenuSandbox.ShippedMenu(Folder);
        var dishes = shipped.IndexOf("\ndishes:", StringComparison.Ordinal);
        // Only the part before the dishes is rewritten, so any opening stage given among the
        // dishes stays as shipped. The menu must have a line that begins with dishes:, or the cut
        // fails.
        var menu = Regex.Replace(shipped[..dishes], @"opens: \d+", "opens: 1") + shipped[dishes..];
        // The slot lists are matched as literal text, each with its own number far above the room
        // there is. A list written differently in the shipped menu would be left unchanged.
        sandbox.AddMenu(
            Folder,
            menu.Replace("slots: [2, 3, 4]", "slots: [9, 9, 9]")
                .Replace("slots: [1, 2, 3]", "slots: [7, 7, 7]")
                .Replace("slots: [3] }", "slots: [8] }")
        );
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_3010, sandbox.Build());

        // The limits come from the kitchen, not from the menu: none of the 7, 8 or 9 places asked
        // for gets through.
        Assert.Equal(4, kitchen.Stations.OfType<MalaysiaNoodleSlot>().Count());
        Assert.Equal(4, kitchen.Stations.OfType<MalaysiaWok>().Count());
        Assert.Equal(3, kitchen.Stations.OfType<MalaysiaPot>().Count());
        Assert.Equal(
            [4, 3, 3],
            new[] { TABLE_TYPE.FIRST, TABLE_TYPE.SECOND, TABLE_TYPE.THIRD }.Select(row =>
                kitchen.Shop.PlacesOf(row).Count
            )
        );
    }

    /// <summary>
    /// The same name serves to read the shipped menu and to add the changed one to the sandbox.
    /// </summary>
    const string Folder = "A_3010-malaysia";
}
