using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>Reads the stage file of one restaurant.</summary>
static class StageFile
{
    /// <summary>The stages by number, in file order.</summary>
    public static OrderedDictionary<int, StageStruct> Read(BsonDocument file)
    {
        // Master stages are not played yet, but a file without their section is damaged.
        _ = file.Doc("master");
        OrderedDictionary<int, StageStruct> stages = [];
        var opened = OpenItems.Nothing;
        foreach (var (name, row) in file.Doc("normal"))
        {
            var own = OpenItems.Read(row.Doc("open"));
            opened = opened.Then(own);
            // A stage without guests cannot be played, but what it opens stays open.
            if (!row.Has("orders"))
                continue;
            List<OrderStruct> orders = [.. row.Doc("orders").Values.Select(order => new OrderStruct(order))];
            var number = name.ToInt();
            stages.Add(number, new(number, row.Doc("setting"), own, opened, orders));
        }
        return stages;
    }
}
