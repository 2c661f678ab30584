namespace FourSeats.Game.Restaurants.Thai;

/// <summary>
/// The noodle cooker. Its basket starts full; a tap soaks a batch that fills the gaps, and a press on the basket hands
/// out the last portion. Until it is bought it stands padlocked with no basket set out.
/// </summary>
public sealed class ThaiNoodle() : StockProducer(Description)
{
    const string Basket = "NoodleBasket";

    static readonly StockDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_23003,
        Idle = Phase.Loop("0_wait"),
        Phases =
        [
            Phase.UntilClipEnds("1_start").Playing(SND.THAI_NOODLES_ON_SND),
            Phase.ForMakeTime("2_play"),
            Phase.UntilClipEnds("4_end").Playing(SND.THAI_NOODLES_OFF_SND),
        ],
        Locked = Phase.Loop("3_lock"),
        Handle = Basket,
        RestingPicture = "S_23004_off",
        Stock = Places.Laid("Noodles"),
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsOpen && Object.Find(Basket) is { } basket)
            basket.Active = false;
    }
}
