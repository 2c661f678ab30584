namespace FourSeats.Game.Restaurants.Temple;

/// <summary>Cooks a batch of rice on a tap. It replaces what is left on the pot's tray, which gives a portion a press.</summary>
public sealed class MachineTemplePotSlot() : MachineInstantSlot(Description), IStock
{
    const string TableName = "T_601002";

    static readonly Row Tray = new(TABLE_TYPE.SECOND, Places.Laid("Rice")) { Pieces = [TableName] };

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_601001,
        Skin = "{op}",
        Idle = Phase.Still("0_wait"),
        Phases =
        [
            Phase.Stretched("1_play").Hurried().Playing(SND.TEMPLE_GAMASOT_SND),
            Phase.UntilClipEnds("2_end_{op}_{level}").Hurried(),
        ],
        Output = Sink.Ingredient("{product}_{level}_on").At(Places.Laid("RiceFromPot")),
        Tables = new(Tray),
    };

    StuffInfo? rice;
    bool isPortionHeld;

    /// <summary>The portions on the tray.</summary>
    public int m_potFillCount
    {
        get;
        private set
        {
            field = Math.Clamp(value, 0, SlotCount);
            m_tableList[0].changeTableStuff(field == 0 ? "" : Spell($"UI_S_601002_{{op}}_{field}"));
        }
    }

    int IStock.m_StuffCount => m_potFillCount;

    int SlotCount => Setup.Data?.SlotCount ?? 0;

    public override void ClickTable()
    {
        if (m_potFillCount == 0 || rice is null || !TutorialManager.Instance.IsButtonDown(TableName))
            return;
        m_potFillCount--;
        isPortionHeld = true;
        PutInHand(
            rice,
            used =>
            {
                isPortionHeld = false;
                if (!used)
                    m_potFillCount++;
            }
        );
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_tableList[0].m_tableObj.Name = TableName;
    }

    /// <summary>A portion in the player's hand keeps its room on the tray.</summary>
    protected override void Yield(StuffInfo product)
    {
        rice = product;
        m_potFillCount = isPortionHeld ? SlotCount - 1 : SlotCount;
    }
}
