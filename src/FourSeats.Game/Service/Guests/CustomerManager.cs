namespace FourSeats.Game.Service;

/// <summary>Sends in the guests of a stage's order list, and ends the stage when all have been handled.</summary>
public sealed partial class CustomerManager : Singleton<CustomerManager>
{
    const float LastGuestSeconds = 2.5f;

    readonly List<Customer> guests = [];
    List<OrderStruct> rows = [];

    /// <summary>The guests in the hall, in the order they came.</summary>
    public IReadOnlyList<Customer> m_CustomerList => guests;

    /// <summary>Every guest of this play, in the order they come.</summary>
    public IReadOnlyList<OrderStruct> m_OrderList => rows;

    /// <summary>The id of each guest to come; the HUD takes its icons off the front.</summary>
    public List<string> m_CustomerIconList { get; private set; } = [];

    /// <summary>The guests sent in so far.</summary>
    public int m_CustomerCnt { get; private set; }

    /// <summary>The guests handled, served or not.</summary>
    public int m_ServiceCnt { get; private set; }

    public int m_NotServiceCnt { get; private set; }

    static GameManager Stage => GameManager.Instance;

    public void InitCustomerManager()
    {
        var game = GameExtern.Instance;
        List<OrderStruct> list = [.. JsonParse.Instance.GetStageOrder(game.m_AreaItem, game.m_Stage)];
        if (
            game.m_GameMode == GameMode.MASTER
            && ModelManager.Instance.m_StageModel.GetMasterClear(game.m_AreaItem)
        )
            ListShuffle(list, JsonParse.Instance.m_SpecialGuest, World.Random);
        // The last row is the invited guest's.
        Expect(game.m_GameMode == GameMode.RANKING || game.m_Invitation ? list : list.SkipLast(1));
        GoodsPrefabManager.Instance.Init(game.m_AreaItem);
    }

    /// <summary>Sets who will come.</summary>
    public void Expect(IEnumerable<OrderStruct> orders)
    {
        rows = [.. orders];
        m_CustomerIconList = rows.ConvertAll(row => row.Guest.Name());
    }

    /// <summary>Mixes the rows, leaving those of the special guests in their places.</summary>
    public static void ListShuffle(List<OrderStruct> list, IReadOnlyList<string> specialGuests, Random random)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (!IsSpecial(i) && random.Next(i, list.Count) is var j && !IsSpecial(j))
                (list[i], list[j]) = (list[j], list[i]);
        }

        bool IsSpecial(int index) => specialGuests.Contains(list[index].Guest.Name());
    }

    /// <summary>Sends the next guest, if there is one, to a seat that the caller has reserved.</summary>
    public void CreateCustomer(int seat)
    {
        if (m_CustomerCnt < rows.Count)
            guests.Add(Customer.CreateCustomer(rows[m_CustomerCnt++], seat));
    }

    public void DeleteCustomer(Customer guest) => guests.Remove(guest);

    /// <summary>The next guest to come; None after the last.</summary>
    public GuestItems GetNowCustomer() =>
        m_CustomerCnt < rows.Count ? rows[m_CustomerCnt].Guest : GuestItems.None;

    public string GetCurrentCustomerCount() =>
        GameExtern.Instance.m_GameMode is GameMode.RANKING or GameMode.COOKING_WORLD
            ? $"{m_CustomerCnt}"
            : $"{m_CustomerCnt}/{rows.Count}";

    /// <summary>The index of the last row.</summary>
    public int GetMaxCustomerCount() => rows.Count - 1;

    public int GetWaittime() => rows[m_CustomerCnt].WaitTime;

    public int GetIncomtime() => rows[m_CustomerCnt].IncomeTime;

    /// <summary>The stage's first new dish if a tutorial teaches it, else None.</summary>
    public GoodsItems GetChangeGoods()
    {
        var (data, game) = (JsonParse.Instance, GameExtern.Instance);
        return
            data.GetNormalStageSetting(game.m_AreaItem, game.m_Stage).OpenGoods is [var dish, ..]
            && data.GetTutorialList(dish) is not null
            ? dish
            : GoodsItems.None;
    }

    /// <summary>Some guest left unserved or was never handled.</summary>
    public bool IsNotService() => m_NotServiceCnt > 0 || m_ServiceCnt != rows.Count;

    /// <summary>There is still somebody to serve.</summary>
    public bool IsServiceCustomer() =>
        m_ServiceCnt != rows.Count || guests.Exists(guest => guest.m_OrderList.Count > 0);

    /// <summary>Counts a guest as handled.</summary>
    public void SetService(bool served)
    {
        if (!served)
            m_NotServiceCnt++;
        if (++m_ServiceCnt == rows.Count)
            After(LastGuestSeconds, () => this.WhenUnpaused(AutoTipClick));
    }

    /// <summary>Offers a passing conveyor dish to the guest on a seat; true when it is taken.</summary>
    public bool CollisionRailDish(GoodsItems dish, int seat)
    {
        foreach (var guest in guests)
        {
            if (guest.m_ChairID == seat)
                return guest.CollisionToRailDish(dish);
        }
        return false;
    }

    static void AutoTipClick()
    {
        // A clock that has run out meanwhile ends the stage by itself.
        if (Stage.m_bTimeOver)
            return;
        ChairManager.Instance.AutoTipClick();
        Stage.GameOver();
    }
}
