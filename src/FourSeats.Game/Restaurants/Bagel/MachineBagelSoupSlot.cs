namespace FourSeats.Game.Restaurants.Bagel;

/// <summary>Heats the soup on a tap and fills a bowl on each free place.</summary>
public sealed class MachineBagelSoupSlot() : MachineInstantSlot(Description)
{
    static readonly Row Bowls = new(TABLE_TYPE.SECOND, Places.Laid("Soups")) { Pieces = ["T_509002"] };

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_509023,
        Skin = "{level}",
        Phases = Cycle(SND.BAGEL_SOUP_SND),
        Output = Sink.Plate(BowlItems.B_509003, GoodsType.Completion).At(Places.Laid("SoupInPot")),
        Tables = new(Bowls),
    };
}
