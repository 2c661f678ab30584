/*
 * Plays the plate-lunch wagon's kitchen and checks how its grill, pot, self-filling machines and
 * basket answer. Each test opens a kitchen of its own and disposes of it at the end, so no state
 * passes between tests. RunUntil waits for a state to come about, while Run lets a fixed stretch
 * of time pass.
 */
using FourSeats.Game.Restaurants.Hawaii;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the plate-lunch wagon: its grill, its rice pot, its blender and shaver, and the acai basket.</summary>
[ParallelCases]
public sealed class HawaiiTests
{
    /// <summary>
    /// The share is the part of the grill's OperationTime that a meat cooks before it is in danger:
    /// at 0.5, an OperationTime of 10 would give 5, within 0.1 either way.
    /// </summary>
    [Theory]
    [InlineData(StuffItems.S_304003, 1, SND.HAWAII_START_1_SND)]
    [InlineData(StuffItems.S_304006, 1, SND.HAWAII_START_1_SND)]
    [InlineData(StuffItems.S_304009, 0.5f, SND.HAWAII_START_2_SND)]
    [InlineData(StuffItems.S_304012, 0.5f, SND.HAWAII_START_2_SND)]
    public void EachMeatGrillsForItsShareWithItsOwnSizzle(StuffItems food, float share, SND sizzle)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3004);
        var place = kitchen.Stations.OfType<HawaiiGrillSlot>().First();

        kitchen.Drag($"UI_{food}", place.Object);
        Assert.False(place.IsIdle);
        Assert.Equal([sizzle.ToString()], Sizzles(kitchen));
        // The time is read only once 2_play is on, or whatever the grill plays before it would
        // count as grilling.
        kitchen.Game.RunUntil(() => place.m_CurMotion.Clip == "2_play");
        var started = kitchen.Game.World.Time;
        kitchen.Game.RunUntil(() => place.IsInDanger);

        var seconds = place.m_MachineInfo!.OperationTime * share;
        Assert.InRange(kitchen.Game.World.Time - started, seconds - 0.1f, seconds + 0.1f);
    }

    [Fact]
    public void AScoopLetGoOfAfterARefillDoesNotOverfillThePot()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3004);
        PortionTests.APortionLetGoOfAfterARefillDoesNotOverfillItsCounter<HawaiiCooker>(kitchen);
    }

    [Theory]
    [InlineData(nameof(HawaiiMixer), BowlItems.B_304002, StuffItems.S_304019)]
    [InlineData(nameof(HawaiiIceMaker), BowlItems.B_304003, StuffItems.S_304024)]
    public void AMachineFillsItsRowByItselfAndAPlateUsedAsSoonAsItIsLaidStartsTheNextBatch(
        string machine,
        BowlItems plate,
        StuffItems food
    )
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3004);
        var station = kitchen.Stations.Single(station => station.GetType().Name == machine);
        List<Bowl> Plates() => [.. kitchen.Shop.m_BowlList.Where(bowl => bowl.m_ID == plate)];

        kitchen.Game.RunUntil(() => Plates().Count > 0, limit: 30);
        Assert.Equal(station.m_MachineInfo!.SlotCount, Plates().Count);
        Assert.All(Plates(), bowl => Assert.Equal([food], bowl.m_InputStuffInfo.Select(stuff => stuff.ID)));

        // Using one plate leaves a gap in the full row. The station must be at work half a second
        // later, and the row back at SlotCount once it is idle again.
        kitchen.Use(Plates()[0].Object);
        kitchen.Game.Run(0.5f);
        Assert.False(station.IsIdle);
        kitchen.Game.RunUntil(() => station.IsIdle, limit: 30);
        Assert.Equal(station.m_MachineInfo.SlotCount, Plates().Count);
    }

    [Fact]
    public void ThePressedAcaiBasketHandsOutNothing()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3004);
        var basket = kitchen.Find("UI_S_304018");
        Assert.Null(basket.Get<Collider>());

        // The press lands 20 above the basket's position and is then dragged 200 further up, the
        // way food would be pulled out.
        var pressed = basket.Position.XY() + new Vector2(0, 20);
        kitchen.Game.Press(pressed);
        kitchen.Game.Step();
        kitchen.Game.MoveTo(pressed + new Vector2(0, 200));
        kitchen.Game.Step();

        Assert.Null(kitchen.Shop.m_SelectObj);
        Assert.DoesNotContain(
            kitchen.Game.World.Scene.All<Stuff>(),
            stuff => stuff.m_StuffInfo?.ID == StuffItems.S_304018
        );
    }

    /// <summary>
    /// Lists only the players that are still playing, so expecting a single name also rules out a
    /// second sizzle at the same time.
    /// </summary>
    static string[] Sizzles(OpenKitchen kitchen) =>
        [
            .. kitchen
                .Game.World.Scene.All<AudioPlayer>()
                .Where(audio =>
                    audio.IsPlaying && audio.Name.StartsWith("HAWAII_START", StringComparison.Ordinal)
                )
                .Select(audio => audio.Name),
        ];
}
