/*
 * Checks how JsonParse reads an area's stage file: what the stages open, whom they serve and what
 * a failed lookup reports. The constructor loads the area table and calls LoadStages, but a stage
 * file is read only when a query needs it. A test must therefore write its file with WriteStages
 * before its first query. The host's copy starts without stage files, so an area that no test has
 * written has no stages.
 */
using MongoDB.Bson;

namespace FourSeats.Tests.Data;

public sealed class StageTableTests : IDisposable
{
    const AreaItems Sushi = AreaItems.A_0004;

    readonly TableHost host = new();

    public StageTableTests()
    {
        host.Write("area", "{ A_0004: { info: { time_bonus: 2 } }, A_0004_CW: { info: { time_bonus: 3 } } }");
        Tables.LoadArea("area");
        Tables.LoadStages();
    }

    JsonParse Tables => host.Tables;

    public void Dispose() => host.Dispose();

    [Fact]
    public void WhatAStageOpensStaysOpenEvenIfTheStageHasNoGuests()
    {
        // The second stage has no guests. It drops out of the list of stages, yet the M_4004 that
        // it opens must still be open in stage 3.
        WriteStages(Sushi, Stage("M_4001", "C_0008"), Stage("M_4004"), Stage("M_4005", "C_0008"));
        GameExtern.Instance.m_GameMode = GameMode.NORMAL;

        Assert.Equal([1, 3], Tables.GetStage(Sushi));
        var last = Tables.GetNormalStageSetting(Sushi, 3);
        Assert.Equal([MachineItems.M_4005], last.OpenMachine);
        Assert.Equal([MachineItems.M_4001, MachineItems.M_4004, MachineItems.M_4005], last.OpenedMachine);
        Assert.True(Tables.IsEnableItem(Sushi, 3, MachineItems.M_4001));
        Assert.False(Tables.IsEnableItem(Sushi, 1, MachineItems.M_4005));
        // Stage 0 means that no stage opens the item.
        Assert.Equal(
            (3, 0),
            (Tables.GetItemOpenStage(Sushi, "M_4005"), Tables.GetItemOpenStage(Sushi, "M_4006"))
        );
    }

    [Fact]
    public void OrdersKeepTheirSequenceAndAnUnknownGuestIsAPlainOne()
    {
        // C_7777 is no known guest. It becomes C_0001 in its own place, so the orders around it do
        // not move.
        WriteStages(Sushi, Stage("M_4001", "C_1004", "C_7777", "C_0008"));

        Assert.Equal(
            [GuestItems.C_1004, GuestItems.C_0001, GuestItems.C_0008],
            Tables.GetStageOrder(Sushi, 1).Select(order => order.Guest)
        );
        var stage = Tables.GetNormalStageSetting(Sushi, 1);
        // Three guests with two dishes each make six orders; the dish under 'add' does not count.
        Assert.Equal((3, 6), (stage.GuestCount, stage.OrderCount));
        Assert.Empty(host.Shown);
    }

    [Fact]
    public void AListWithoutItsSpareRowIsReportedOnce()
    {
        WriteStages(Sushi, Stage("M_4001", "C_0008"), Stage("M_4004", "C_0002"), Stage("M_4005", "C_0003"));

        Tables.GetStage(Sushi);

        // All three stages stay usable, and this second query must not put another text on the
        // screen.
        Assert.Equal(3, Tables.GetNormalStageCount(Sushi));
        Assert.Single(host.Shown, text => text.Contains("A_0004"));
    }

    [Fact]
    public void ACookingWorldAreaLoadsLikeAnyOther()
    {
        const AreaItems copy = AreaItems.A_0004_CW;
        WriteStages(copy, Stage("M_4001", "C_0008"));

        // The 3 comes from the area's own row; A_0004 would give 2.
        Assert.Equal(3, Tables.GetItemInfo(copy).TimeBonus);
        Assert.Single(Tables.GetStageOrder(copy, 1));
        Assert.Equal((1, 0), (Tables.GetItemOpenStage(copy, "M_4001"), Tables.GetMasterStageCount(copy)));
    }

    [Fact]
    public void MissesSayWhatWasNotFound()
    {
        // No stage file exists here, so all four lookups miss. The message names a stage, an area
        // or a key, depending on the method asked.
        Assert.Equal("Not Found Stage: 1", Miss(() => Tables.GetNormalStageSetting(Sushi, 1)));
        Assert.Equal("Not Found Area: A_0001", Miss(() => Tables.GetStageOrder(AreaItems.A_0001, 1)));
        Assert.Equal("Not Found Key: A_0001", Miss(() => Tables.GetStage(AreaItems.A_0001)));
        Assert.Equal("Not Found Area: A_0004", Miss(() => Tables.GetMasterStageSetting(Sushi, 1)));

        static string Miss(Func<object> lookup) => Assert.Throws<DataNotFoundException>(lookup).Message;
    }

    [Fact]
    public void AFileWithoutItsMasterSectionIsDamaged()
    {
        // The section is missing altogether. An empty one, as WriteStages writes it, is accepted.
        host.Write(Sushi.Name(), new BsonDocument { ["normal"] = Numbered([Stage("M_4001", "C_0008")]) });

        Assert.Throws<TableLoadException>(() => Tables.GetStage(Sushi));
    }

    static BsonDocument Stage(string opens, params string[] guests)
    {
        var stage = BsonDocument.Parse(
            $$"""
            {
              open: { bowl: [], goods: [], guest: [], machine: ['{{opens}}'], stuff: [], worktable: [] },
              setting: {
                play_time: 60, wait_time: 20, next_gem_time: 5, max_gold: 90, energy: 1,
                star: [10, 20, 30], event_type: 'GB_0000', event_value: 0
              }
            }
            """
        );
        // Without guests the row has no orders key at all, rather than an empty list.
        if (guests.Length > 0)
            stage["orders"] = Numbered(
                guests.Select(guest =>
                    BsonDocument.Parse(
                        $"{{ guest: '{guest}', seq: 0, hrudle: 0, order: ['G_4001', 'G_4002'], add: ['G_4003'] }}"
                    )
                )
            );
        return stage;
    }

    /// <summary>
    /// Keys count from "1", so a row's place in the list is its stage or order number.
    /// </summary>
    static BsonDocument Numbered(IEnumerable<BsonDocument> rows) =>
        new(rows.Select((row, index) => new BsonElement($"{index + 1}", row)));

    void WriteStages(AreaItems area, params BsonDocument[] stages) =>
        host.Write(
            area.Name(),
            new BsonDocument { ["normal"] = Numbered(stages), ["master"] = new BsonDocument() }
        );
}
