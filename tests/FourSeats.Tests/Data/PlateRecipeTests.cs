/*
 * Checks how a GoodsRecipe takes ingredients one at a time, narrows the dishes that are still
 * possible and reports the finished one, with its picture and price. The cases write dishes as
 * text: a space parts two dishes, a slash parts the groups of one dish, and letters are
 * ingredients. Plate turns the text into table rows through Numbered and builds a new recipe for
 * each case, so no ingredients carry over.
 */
using MongoDB.Bson;
using static FourSeats.Tests.Data.Rows;

namespace FourSeats.Tests.Data;

public sealed class PlateRecipeTests
{
    [Theory]
    [InlineData("A/B A/C", "ACB", "AC", GoodsItems.G_4002)]
    [InlineData("AB/C", "CBCAC", "BAC", GoodsItems.G_4001)] // Any order in a group, but group by group.
    [InlineData("AA/B", "AB", "A", GoodsItems.None)]
    [InlineData("A//C", "AC", "A", GoodsItems.G_4001)] // An empty group ends the dish.
    [InlineData("/A", "A", "", GoodsItems.None)]
    [InlineData("A/B/C/D/E", "ABCDEE", "ABCDE", GoodsItems.G_4001)]
    [InlineData("AB A/B", "AB", "AB", GoodsItems.G_4002)] // The later dish wins.
    [InlineData("A A/BC", "AB", "AB", GoodsItems.None)] // Going on gives up the finished dish.
    public void NarrowsTheDishesUntilOneIsComplete(
        string dishes,
        string offered,
        string taken,
        GoodsItems complete
    )
    {
        var plate = Plate(dishes);

        // The filter itself fills the plate, so Concat must run it to the end before
        // CompleteGoodsID is read. For "AB/C" and "CBCAC" the first two Cs are refused while A or
        // B is missing, which leaves "BAC".
        Assert.Equal(taken, string.Concat(offered.Where(letter => plate.AddStuff(Stuff(letter)))));
        Assert.Equal(complete, plate.CompleteGoodsID);
    }

    [Theory]
    [InlineData("A A/B", "BP_4001 BP_4002 G_4001")]
    [InlineData("A/B A", "BP_4002 BP_4002 G_4001")] // A look that comes too early is lost.
    [InlineData("A/B/C", "B_4001 B_4001 G_4001")]
    [InlineData("A A/B A/B/C", "BP_4001 BP_4002 BP_4003")] // A look beats the dish's own picture.
    public void ShowsTheLookThatMatchesExactly(string looks, string pictures)
    {
        var plate = Plate("A/B/C", looks);
        List<string> shown = [];

        foreach (var letter in "ABC")
        {
            plate.AddStuff(Stuff(letter));
            shown.Add(plate.BowlImage);
        }

        Assert.Equal(pictures.Split(' '), shown);
    }

    [Fact]
    public void ADishCostsItsPlatePlusWhatLiesOnIt()
    {
        var plate = Plate("A/B");
        plate.AddStuff(Stuff('A', price: 5));
        Assert.Null(plate.CompleteGoods);

        plate.AddStuff(Stuff('B', price: 7));

        // The plate's 20 plus 5 and 7 for the ingredients.
        Assert.Equal(32, plate.CompleteGoods?.Price);
    }

    static GoodsRecipe Plate(string dishes, string looks = "") =>
        new(
            new(new(BowlItems.B_4001, price: 20)),
            Numbered("G", dishes).Select(row => new GoodsStruct(row, new())),
            Numbered("BP", looks).Select(row => new ProductStruct(row))
        );

    /// <summary>
    /// The place in the text decides the id, 4001 for the first entry. An empty text gives no rows,
    /// hence a plate without looks.
    /// </summary>
    static IEnumerable<BsonDocument> Numbered(string kind, string list) =>
        list.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select((groups, index) => Dish($"{kind}_{4001 + index}", groups));
}
