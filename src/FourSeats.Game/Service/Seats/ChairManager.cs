namespace FourSeats.Game.Service;

/// <summary>The four seats of a stage. Even seats lie on the left; 0 and 1 are the inner ones.</summary>
public sealed class ChairManager : Singleton<ChairManager>
{
    public const int MAX_CHAIR = 4;

    readonly List<Chair> chairs = [];

    public IReadOnlyList<Chair> m_ChairList => chairs;

    public static bool IsOnTheLeft(int seat) => seat % 2 == 0;

    public void InitChairManager()
    {
        for (var id = 0; id < MAX_CHAIR; id++)
            chairs.Add(new SceneObject("Chair").Add(new Chair(id)));
    }

    /// <summary>Reserves the first free seat; -1 when there is none.</summary>
    public int GetEmptyChairIndex()
    {
        var id = FirstEmptyChair();
        if (id >= 0)
            chairs[id].Empty = false;
        return id;
    }

    /// <summary>The seat that the next guest would be given; -1 when there is none.</summary>
    public int FirstEmptyChair() => chairs.FindIndex(static chair => chair.IsEmptyChair());

    public void SetEmptyChair(int id) => chairs[id].Empty = true;

    /// <summary>Drops cash worth a value, of which the tip is a part, above the feet of a guest.</summary>
    public void SetMoneyToChair(MONEY_EFFECT type, int id, int value, int tip, Vector3 pos)
    {
        if (value != 0)
            chairs[id].SetMoney(type, value, tip, pos);
    }

    public void SetEnergyToChair(int id, Vector3 pos) => chairs[id].SetEnergy(pos);

    public void AutoTipClick()
    {
        foreach (var chair in chairs)
            chair.AutoClick();
    }
}
