namespace FourSeats.Game.Stage;

// Plates, order pictures and the trash. Ids are written plain: a Cooking World area reads them as its own.
public sealed partial record RestaurantRules
{
    public PlateStyle[] PlateStyles { get; init; } = [];

    /// <summary>The pictures of layered plates, in the kitchen and in orders. The first rule that fits holds.</summary>
    public LayerRule[] LayerRules { get; init; } = [];

    /// <summary>The picture of a one-picture dish in an order. The rules see its first ingredient.</summary>
    public LayerRule[] OrderRules { get; init; } = [];

    /// <summary>Redraws a plate without layers after it took a drop. With none, such plates take nothing.</summary>
    public Action<Bowl>? ShowOnePicturePlate { get; init; }

    /// <summary>The one thing that the trash takes while a tutorial runs.</summary>
    public StuffItems TutorialGarbage { get; init; }

    /// <summary>The names of tools that cannot be thrown away.</summary>
    public string[] NeverGarbage { get; init; } = [];

    public PlateStyle StyleOf(BowlItems plate) =>
        Array.Find(PlateStyles, style => DishView.IsOneOf(plate, [style.Plate])) ?? new(plate);
}
