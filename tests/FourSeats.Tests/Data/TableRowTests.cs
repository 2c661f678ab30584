/*
 * Checks how single rows and values of the tables are read: numbers, ids, areas, messages,
 * tutorial steps, recipe pages and log texts. The rows are built in memory and handed to a
 * constructor or a Load method, so no table file is written. The HeadlessHost provides the world
 * behind JsonParse.Instance and must exist while a test uses it.
 */
using MongoDB.Bson;

namespace FourSeats.Tests.Data;

public sealed class TableRowTests : IDisposable
{
    readonly HeadlessHost host = new();

    static JsonParse Tables => JsonParse.Instance;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A fraction is cut towards zero, so -2.9 gives -2 and not -3. A long keeps its low 32 bits:
    /// 4294967301 is 2^32 + 5 and gives 5.
    /// </summary>
    [Theory]
    [InlineData("-2.9", -2)]
    [InlineData("NumberLong(4294967301)", 5)]
    public void WiderNumbersAreCutToIntegers(string stored, int read) =>
        Assert.Equal(read, BsonDocument.Parse($"{{ n: {stored} }}").Int("n"));

    /// <summary>
    /// Enum.TryParse would accept the number and the list with a comma, so EnumName has to be
    /// stricter.
    /// </summary>
    [Theory]
    [InlineData("a_0004")]
    [InlineData("4")]
    [InlineData("A_0001, A_0002")]
    public void OnlyExactNamesAreIds(string name) => Assert.False(EnumName.TryParse(name, out AreaItems _));

    [Fact]
    public void AnAreaGivesTipsAsFractionsAndPricesResetsAndRewardsByStep()
    {
        var reward = BsonDocument.Parse(
            "{ ad_id: 'AD_1002', normal_cooldown: 1, advertisement_cooldown: 1 }"
        );
        // The grades begin at 3, 9, 15, 21 and 27 stars. So 2 stars give no grade, 8 still give
        // grade 1, 9 give grade 2 and 99 stay at grade 5.
        for (var grade = 1; grade <= 5; grade++)
            reward
                .Add($"level{grade}", grade * 6 - 3)
                .Add($"normal{grade}", 0)
                .Add($"advertisement{grade}", 0);
        var row = BsonDocument
            .Parse("{ info: { tip_bonus: '12.5', reset1: 10, reset2: 20, reset5: 50 } }")
            .Add("reward", reward);

        var area = new AreaStructV2(AreaItems.A_0001, row, new());

        Assert.Equal(0.125f, area.TipBonus);
        // Steps count from 0, so step 4 reads reset5. Later steps and -1 also cost 50, while -2
        // costs nothing.
        Assert.Equal([10, 20, 50, 50, 50, 0], new[] { 0, 1, 4, 9, -1, -2 }.Select(area.ResetPrice));
        Assert.Equal(
            [null, 1, 1, 2, 5],
            new[] { 2, 3, 8, 9, 99 }.Select(stars => area.GetSalesGroup(stars)?.Grade)
        );
    }

    [Fact]
    public void AMessageGivesOneOfItsWordingsAndAMissingOneShowsItsKey()
    {
        Tables.LoadMessage(
            BsonDocument.Parse("{ ONE: { text: 'only' }, MANY: { text: ['a', 'b', 'c'] }, MUTE: {} }")
        );

        // The wording is drawn at random. With even draws, 50 of them miss one of the three about
        // five times in a billion runs.
        Assert.Equal(
            ["a", "b", "c"],
            Enumerable.Range(0, 50).Select(_ => Tables.GetMessage("MANY")).Distinct().Order()
        );
        // The index counts from 0, and a message with a single wording ignores it.
        Assert.Equal(("b", "only"), (Tables.GetMessage("MANY", 1), Tables.GetMessage("ONE", 7)));
        Assert.Equal("MUTE: Key Not Found!", Tables.GetMessage("MUTE"));
        // This key is not in the document loaded above, yet it has a text.
        Assert.Equal("Are you sure you want to exit the game?", Tables.GetMessage("EXIT_QUESTION"));
    }

    [Fact]
    public void TutorialStepsRunInNumericOrderAndACopyMayBeRewritten()
    {
        // Sorted as text, '10' would come before '2'. The notes entry holds no steps and must not
        // stop the load.
        Tables.LoadTutotalForBson(
            Packed(
                BsonDocument.Parse(
                    """
                    {
                      notes: 'no dish',
                      G_4001: {
                        '10': { type: 6, focus: 2 },
                        '2': { type: 1, focus: 'UI_S_4005' },
                        '1': { type: 0, charpos: 1, face: 7, text: 'Hello' }
                      }
                    }
                    """
                )
            )
        );

        var copy = Tables.GetTutorialListDeepCopy(GoodsItems.G_4001) ?? [];
        // Written to the copy only: the list read below must still hold UI_S_4005.
        copy[1].Focus = "elsewhere";

        // A focus given as a number becomes the step's delay, and one given as text becomes its
        // focus.
        Assert.Equal(
            [("Hello", "", 0), ("", "UI_S_4005", 0), ("", "", 2)],
            Tables.GetTutorialList(GoodsItems.G_4001)?.Select(step => (step.Text, step.Focus, step.Delay))
        );
    }

    [Fact]
    public void TheRecipeBookRunsInOpeningOrder()
    {
        Tables.LoadPictureBook(
            Packed(
                new BsonDocument
                {
                    ["a"] = Page("A_0004", 5),
                    ["b"] = Page("nowhere", 2),
                    ["c"] = Page("A_0004", 1),
                }
            )
        );

        // The page with an unknown area is left out, and the empty sauce entry is not counted,
        // which leaves one of two.
        Assert.Equal(
            [(1, 1), (5, 1)],
            Tables.GetPictureBook(AreaItems.A_0004).Select(page => (page.Open, page.Stuffs.Count))
        );
        Assert.Empty(Tables.GetPictureBook(AreaItems.A_0001));

        static BsonDocument Page(string area, int stage) =>
            BsonDocument.Parse(
                $"{{ No: 1, area: '{area}', name: '', description: '', openstage: {stage}, sauce: ['', 'S_4002'] }}"
            );
    }

    static PackedDocument Packed(BsonDocument section) => PackedDocument.Of(section.ToBson());

    [Fact]
    public void LogTextsAreJsonWithoutEmptyLists()
    {
        var order = new OrderStruct(GuestItems.C_0002, seq: 1, hurdle: -5, [GoodsItems.G_4001]);

        Assert.Equal("""{"Seq":"1","Hurdle":"-5","Guest":"C_0002","Order":["G_4001"]}""", order.ToString());
    }
}
