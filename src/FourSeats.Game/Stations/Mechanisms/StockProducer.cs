namespace FourSeats.Game.Stations;

/// <summary>A station that keeps its portions in a store of its own.</summary>
public sealed record StockDescription : StationDescription
{
    public StockDescription() => StartsFull = true;

    /// <summary>Where the portions lie in the world; the last is taken first.</summary>
    public required Places Stock { get; init; }

    /// <summary>The name of the part of the template that is pressed to take a portion.</summary>
    public required string Handle { get; init; }

    /// <summary>The pattern of a resting portion's picture name, in which {portion} counts from 1.</summary>
    public required string RestingPicture { get; init; }
}

/// <summary>A tap cooks a batch that tops the store up; the player drags portions out one at a time. It starts full.</summary>
public abstract class StockProducer(StockDescription description) : Station(description), ITappable, IStock
{
    readonly List<SceneObject> stock = [];

    public IReadOnlyList<SceneObject> Stock => stock;

    public override SceneObject? Product => stock is [.., var top] ? top : base.Product;

    public override int? Room => stock.Count;

    public int m_StuffCount => stock.Count;

    Spot[] Spots => description.Stock.For(Setup.Data?.SlotCount ?? 0);

    public void Tap(SceneObject hit)
    {
        if (hit.Name != description.Handle)
            BeginOnTap();
        else if (stock is [.., var top] && TutorialManager.Instance.IsButtonDown(top.Name))
            Kitchen.SelectObject(top, checkTutorial: false);
    }

    /// <summary>The store is not refilled under the player's hand.</summary>
    protected override void OnCycleEnd() =>
        When(
            () => Kitchen.m_SelectObj is not { } held || !stock.Contains(held),
            () =>
            {
                if (GetStuffInfo() is { } product)
                    Yield(product);
                Reset();
            }
        );

    protected override void Yield(StuffInfo product)
    {
        foreach (var spot in Spots.Skip(stock.Count))
        {
            Define("portion", stock.Count + 1);
            var portion = Kitchen
                .MakeStuff(product)
                .InitStuffWithImageName(
                    product,
                    spot.Position,
                    $"{product.ID}{product.Image}_on",
                    Spell(description.RestingPicture)
                )
                .Object;
            stock.Add(portion);
            Lay(portion, spot);
            MyCallBack.SetCallBack(portion, result => Moving(portion, spot, result));
        }
    }

    /// <summary>Resting portions are never hit: the handle is.</summary>
    static void Lay(SceneObject portion, Spot spot)
    {
        (portion.Position, portion.Require<Collider>().Enabled) = (spot.Position, false);
        spot.Turn(portion);
    }

    void Moving(SceneObject portion, Spot spot, DragResult result)
    {
        if (result is DragResult.Catch or DragResult.Free)
            Lay(portion, spot);
        else
            stock.Remove(portion);
    }
}
