/*
 * Plays the two stoves of the A_4010 kitchen by dragging from dispensers onto their pans, then
 * checks pictures, sounds and where the pans end up. Each case opens and disposes its own kitchen.
 * One test stops after the first ingredient, while the pan is still idle; the other completes a
 * recipe, serves it and compares both stoves with what was noted at the start.
 */
using FourSeats.Game.Restaurants.Kimchi;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the kimjang yard: its two gas stoves and their pans.</summary>
[ParallelCases]
public sealed class KimchiTests
{
    /// <summary>
    /// Finds the stove's first pan by its object name, such as M_410001_0; Single fails the test if
    /// there is none or more than one.
    /// </summary>
    static KimchiPan PanOf(OpenKitchen kitchen, string stove) =>
        kitchen.Stations.OfType<KimchiPan>().Single(pan => pan.Object.Name == $"{stove}_0");

    /// <summary>Kimchi lies in an empty pan as its stove shows it; anything else as itself, each heard as it lands.</summary>
    [Theory]
    [InlineData("M_410001", "UI_S_410001", @"^S_410001_\d_A_pan$", SND.KIMCHI_MOVE_1_SND)]
    [InlineData("M_410002", "UI_S_410001", @"^S_410001_\d_B_pan$", SND.KIMCHI_MOVE_1_SND)]
    [InlineData("M_410002", "UI_S_410006", @"^S_410006_\d_pan$", SND.KIMCHI_MOVE_2_SND)]
    [InlineData("M_410001", "UI_S_410003", @"^S_410003_\d_pan$", null)]
    public void WhatGoesFirstIntoAnEmptyPanShowsThereAndIsHeard(
        string stove,
        string dispenser,
        string picture,
        SND? sound
    )
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4010);
        var pan = PanOf(kitchen, stove);

        kitchen.Drag(dispenser, pan.Object);
        kitchen.Game.Step();

        // A first ingredient alone starts no frying, so the pan still counts as idle while it
        // shows its content.
        Assert.True(pan.IsIdle);
        var inside = Assert.IsType<SceneObject>(pan.Object.Find($"{stove}_Stuff"));
        // The digit in the name may vary, but the A or B must match the stove for S_410001.
        Assert.Matches(picture, inside.Require<Sprite>().SpriteName);
        var heard = kitchen
            .Game.World.Scene.All<AudioPlayer>()
            .Select(audio => audio.Name)
            .Where(name => name.StartsWith("KIMCHI_MOVE_", StringComparison.Ordinal));
        // A null sound expects no landing sound at all; otherwise exactly one must be heard.
        Assert.Equal(sound is { } landed ? [landed.ToString()] : [], heard);
    }

    /// <summary>The stoves keep their own pans: one served from the second stove is back there, empty, in its place.</summary>
    [Fact]
    public void APanServedFromTheSecondStoveIsBackOnItEmptyWhileTheFirstStoveIsUntouched()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4010);
        var pan = PanOf(kitchen, "M_410002");
        var (place, stove) = (pan.Object.Position, pan.Object.Parent);
        var first = kitchen
            .Stations.OfType<KimchiPan>()
            .Where(other => other.Object.Parent != stove)
            .ToArray();
        // ToArray fixes the positions now; a lazy query would read them at the end and compare
        // them with themselves.
        var firstPlaces = first.Select(other => other.Object.Position).ToArray();

        kitchen.Drag("UI_S_410001", pan.Object);
        Assert.NotNull(pan.Object.Find("M_410002_Stuff"));
        kitchen.Drag("UI_S_410006", pan.Object);
        // The second ingredient completes the recipe, so the loose picture of the first gives way
        // and the stove's sound starts.
        Assert.Null(pan.Object.Find("M_410002_Stuff"));
        Assert.Equal(
            SND.KIMCHI_MACHINE_1_SND.ToString(),
            kitchen.Game.World.Scene.All<AudioPlayer>().Last().Name
        );
        kitchen.Game.RunUntil(() => pan.IsInDanger);

        kitchen.Game.Click("UI_B_410001");
        var plate = kitchen.Shop.m_BowlList.Single(bowl => bowl.m_ID == kitchen.Shop.Own(BowlItems.B_410001));
        // The plate gets S_410010 before the pan is emptied onto it, and the two together make
        // G_410003.
        kitchen.Drag("UI_S_410010", plate.Object);
        kitchen.Carry(pan.Object, plate.Object);
        kitchen.Game.Run(0.5f);

        Assert.Equal(kitchen.Shop.Own(GoodsItems.G_410003), plate.m_CompleteGoods);
        // The pan is looked up again by its old position, so the check holds whether the same
        // object returned or another took its place.
        var back = kitchen.Stations.OfType<KimchiPan>().Single(other => other.Object.Position == place);
        Assert.Equal(stove, back.Object.Parent);
        Assert.True(back.IsIdle);
        Assert.Equal(0, back.m_MachineInfo!.GetInputCount());
        Assert.Equal(firstPlaces, first.Select(other => other.Object.Position));
        Assert.All(first, other => Assert.True(other.IsIdle));
    }
}
