/*
 * Holds the account values that the server reports and works out energy recharge between its
 * replies. Update overwrites values from a user record, while AddMoney adds gains to the balances.
 * Both change Gem and Coin without calling UpdateHash, so the new amounts reach the disk only with
 * a later wallet save. Recharge hangs on EnergyChargingTime: SetEnergy derives
 * EnergyNextChargeTime from it and has to run after each change to it.
 */
namespace FourSeats.Game.Player;

// The counters and timers of the server's account record. None of them is saved.
public sealed partial class UserData
{
    readonly Dictionary<AreaItems, DateTime> RestaurantTime = [];

    public string UserID { get; private set; } = "";
    public int FreeContinueCount { get; set; }
    public int Heart { get; private set; }
    public int Ticket { get; private set; }
    public int RankingTicket { get; private set; }
    public int Energy { get; private set; }
    public int Tiara { get; private set; }
    public int Mineral { get; private set; }
    public int Luny { get; private set; }
    public int LuckBallCountForTuppo { get; private set; }
    public int LuckBallCountForFree { get; private set; }
    public int LuckBallCountForTicket { get; private set; }
    public int LuckBallCountForTuppoTen { get; private set; }
    public int LuckBallCountForAdsFree { get; private set; }
    public DateTime LuckBallTodayTime { get; private set; }
    public DateTime PowerBallSpinTime { get; private set; }
    public DateTime FreeEnergyTime { get; private set; }
    public DateTime EnergyNextChargeTime { get; private set; }

    /// <summary>When the running charge period began.</summary>
    public DateTime EnergyChargingTime { get; private set; }

    static int ChargeSeconds => JsonParse.Instance.GetSettingValue(SettingType.EnergyChargingTime);

    /// <summary>A server's user id as the game keeps and compares it. A blank id is none.</summary>
    public static string PlainUserID(string id) => string.IsNullOrWhiteSpace(id) ? "" : id.Replace('-', '0');

    /// <summary>Takes over every counter that the server's user record holds.</summary>
    public void Update(JsonNode? user)
    {
        Debug.Log("유저 정보를 업데이트 한다 :: " + user.Masked());
        // The id is stored in its plain form, where "a-1" becomes "a01", so an id compared with it
        // must go through PlainUserID too.
        if (user.At("user_id") is JsonValue id)
            UserID = PlainUserID(id.AsText());
        Coin = Number("coin", Coin);
        Gem = Number("gem", Gem);
        Ticket = Number("ticket", Ticket);
        Energy = Number("energy", Energy);
        Luny = Number("luny", Luny);
        Mineral = Number("mineral", Mineral);
        Heart = Number("heart_point", Heart);
        Tiara = Number("tiara", Tiara);
        RankingTicket = Number("participation_ticket", RankingTicket);
        PowerBallSpinTime = Time("free_power_ball_time", PowerBallSpinTime);
        FreeEnergyTime = Time("energy_free", FreeEnergyTime);
        EnergyChargingTime = Time("energy_charge_time", EnergyChargingTime);
        // Areas that the reply leaves out keep their earlier date; the time of day is dropped.
        foreach (var income in user.At("restaurant_time").Elements())
        {
            if (income.Area("area_id") is { } area)
                RestaurantTime[area] = income.Date("next_time").Date;
        }
        SetLuckBallSpinCount(user);
        SetEnergy();

        // A missing or unreadable number keeps the current one, so a record with only "coin"
        // leaves the other counters alone.
        int Number(string key, int current) => user.At(key).TryInt(out int number) ? number : current;
        // Without the check a missing key would reset the timer to the zero date; a value that is
        // present but unreadable still does.
        DateTime Time(string key, DateTime current) => user.At(key) is JsonValue ? user.Date(key) : current;
    }

    public void SetLuckBallSpinCount(JsonNode? user)
    {
        if (user.At("luckyballspincount") is not JsonObject spins)
            return;
        LuckBallCountForTuppo = spins.Int("ONEFORTUPPO");
        LuckBallCountForFree = spins.Int("ONEFORFREE");
        LuckBallCountForTicket = spins.Int("ONEFORTICKET");
        LuckBallCountForTuppoTen = spins.Int("TENFORTUPPO");
        LuckBallCountForAdsFree = spins.Int("ONEFORAD");
        LuckBallTodayTime = spins.Date("today");
    }

    /// <summary>
    /// Sums stop at the limits of int instead of wrapping round: 2,147,483,000 plus 1,000 gives
    /// 2,147,483,647.
    /// </summary>
    public void AddMoney(JsonNode? gains)
    {
        Gem = Sum(Gem, gains.Int("add_gem"));
        Coin = Sum(Coin, gains.Int("add_coin"));
        Ticket = Sum(Ticket, gains.Int("add_ticket"));
        Tiara = Sum(Tiara, gains.Int("add_tiara"));
        Luny = Sum(Luny, gains.Int("add_luny"));
    }

    public void SetEnergy()
    {
        var period = TimeSpan.FromSeconds(ChargeSeconds);
        // Compares by subtraction because adding a period to a date near DateTime.MaxValue would
        // throw.
        EnergyNextChargeTime =
            EnergyChargingTime < DateTime.MaxValue - period ? EnergyChargingTime + period : DateTime.MaxValue;
    }

    /// <summary>Adds one point for each whole charge period that has passed.</summary>
    public void AddEnergy()
    {
        // The extra second lets a point count up to one second early. With a period of 600
        // seconds, 599 elapsed give one point, and 1,250 give 1,251 / 600, cut to two.
        long points = (long)(((Extern.GetCurTime() - EnergyChargingTime).TotalSeconds + 1) / ChargeSeconds);
        // Moves on by whole periods instead of to the present, so in the second case the 50
        // seconds left over count towards the next point. It moves at full energy too, so time
        // spent there earns nothing later.
        EnergyChargingTime = EnergyChargingTime.AddSeconds(points * ChargeSeconds);
        SetEnergy();
        // The sum is a long and is capped before the cast, so a long absence cannot overflow it.
        Energy = (int)Math.Min(JsonParse.Instance.GetSettingValue(SettingType.MaxEnergy), Energy + points);
    }

    public bool IsFreeTime() => Extern.GetCurTime() <= FreeEnergyTime;

    public bool CheckCoolTimeForCompensationAdsTime(CompensationAdsType type) =>
        ModelManager.Instance.m_AdvertisementInfo?.CanWatch(type) ?? false;

    /// <summary>
    /// An area without a reported date gives the zero date, which is earlier than any real time.
    /// </summary>
    public DateTime GetNextRestaurantTime(AreaItems area) => RestaurantTime.GetValueOrDefault(area);
}
