using FourSeats.Tests.Stage;

namespace FourSeats.Tests.Service;

/// <summary>A running stage without a kitchen, where a test seats the guests it likes and conjures up their dishes.</summary>
sealed class DiningRoom : IDisposable
{
    public const GoodsItems Salmon = GoodsItems.G_4001;
    public const GoodsItems Tea = GoodsItems.G_4011;
    public const int Price = 100;

    readonly List<OrderStruct> rows = [];

    public DiningRoom(RestaurantRules? rules = null)
    {
        Stage = BareStage.Play(Game);
        Stage.HouseRules = rules ?? new();
        Game.Game.InitAppetizer([Vector3.Zero], made: _ => { });
        // Nobody but the test's guests comes in, and the clock stands still, some way into the stage.
        Stage.AddPlayTime(-20);
        Stage.Hud.Enabled = false;
    }

    public TestGame Game { get; } = new();

    public BareStage Stage { get; }

    public CustomerManager Guests => CustomerManager.Instance;

    public List<Cash> Cash =>
        [.. ChairManager.Instance.m_ChairList.SelectMany(chair => chair.Drops).OfType<Cash>()];

    /// <summary>Sends a guest to the first free seat. It orders salmon unless told otherwise.</summary>
    public Customer Send(GuestItems guest, int value = 0, params GoodsItems[] dishes)
    {
        rows.Add(new(guest, rows.Count, value, dishes is [] ? [Salmon] : dishes));
        // One more row is always to come, so that the stage goes on.
        Guests.Expect([.. rows, rows[0]]);
        Guests.CreateCustomer(ChairManager.Instance.GetEmptyChairIndex());
        return Guests.m_CustomerList[^1];
    }

    /// <summary>Sends a guest in and waits for its order.</summary>
    public Customer Seat(GuestItems guest, int value = 0, params GoodsItems[] dishes) =>
        AwaitOrder(Send(guest, value, dishes));

    public Customer AwaitOrder(Customer guest)
    {
        Game.RunUntil(() => guest.IsWaiting);
        return guest;
    }

    /// <summary>Hands over a dish; None stands for an appetizer.</summary>
    public bool Serve(Customer guest, GoodsItems dish = Salmon) =>
        guest.TakeDrop(new SceneObject("Plate").Add(new Plate(dish)).Object);

    public void AwaitGone(Customer guest) => Game.RunUntil(() => guest.IsDestroyed, limit: 200);

    public void AwaitPatience(Customer guest, float share) =>
        Game.RunUntil(() => guest.PatienceLeft <= share, limit: 200);

    public void RunOutTheClock()
    {
        Stage.ZeroTimeBonus();
        Stage.TimeOver();
    }

    public void Dispose()
    {
        var misses = Game.World.Misses.All.ToList();
        Game.Dispose();
        Assert.Empty(misses);
    }

    sealed class Plate(GoodsItems dish) : Component, IServable
    {
        public GoodsItems m_CompleteGoods => dish;

        public bool IsWildcard => dish == GoodsItems.None;

        public int Price => DiningRoom.Price;

        public void Remove() => Object.Destroy();
    }
}
