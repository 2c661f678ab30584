namespace FourSeats.Game.Data;

/// <summary>The kind of an item, told by the first letter of its id.</summary>
public enum ItemTypes
{
    None,
    Machine,
    Product,
    Bowl_Product,
    Table,
    Bowl,
    Sauce,
    Goods,
    Interior,
    Waste,
    Area,
    Customer,
}
