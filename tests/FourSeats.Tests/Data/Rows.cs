using MongoDB.Bson;

namespace FourSeats.Tests.Data;

/// <summary>Small table rows. Ingredients are written as letters: A is S_4001, B is S_4002 and so on.</summary>
static class Rows
{
    public static StuffItems Id(char letter) => EnumName.Parse<StuffItems>($"S_{4001 + letter - 'A'}");

    public static BsonArray Ids(string letters) => [.. letters.Select(letter => Id(letter).Name())];

    public static StuffInfo Stuff(char letter, int level = 1, int price = 0) =>
        new(new StuffStruct(Id(letter), level, price));

    /// <param name="rule">A letter and a digit for each ingredient, such as "A1 B2".</param>
    public static NamingRule Rule(string rule) =>
        new(
            new BsonDocument
            {
                ["id"] = "M_4001",
                ["rule"] = new BsonDocument(
                    rule.Split(' ').Select(entry => new BsonElement(Id(entry[0]).Name(), entry[1] - '0'))
                ),
            }
        );

    /// <param name="groups">The letters of each group, such as "A/BC".</param>
    public static BsonDocument Dish(string id, string groups)
    {
        var row = BsonDocument.Parse(
            $"{{ id: '{id}', bowl: 'B_4001', effect: 0, wait_time: 0, time_bonus: 0 }}"
        );
        for (var i = 0; i < 5; i++)
            row[$"group{i + 1}"] = Ids(groups.Split('/').ElementAtOrDefault(i) ?? "");
        return row;
    }
}
