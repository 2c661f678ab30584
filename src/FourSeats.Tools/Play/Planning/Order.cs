namespace FourSeats.Tools;

/// <summary>One dish that a guest waits for, and how far a plan has got with it.</summary>
sealed class Order(Customer guest, GoodsItems dish, Method method)
{
    public Customer Guest => guest;

    public GoodsItems Dish => dish;

    public Method Method => method;

    public SceneObject? Plate { get; set; }

    /// <summary>The steps of the work that the plate has behind it.</summary>
    public int Progress { get; set; }

    /// <summary>What holds it up.</summary>
    public List<string> Waits { get; } = [];

    public override string ToString() => $"{dish} for {guest.ID}";
}
