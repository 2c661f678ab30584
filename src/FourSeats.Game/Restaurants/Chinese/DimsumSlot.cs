namespace FourSeats.Game.Restaurants.Chinese;

/// <summary>
/// One basket of the steamer. A raw dumpling steams in two halves, and then the basket is served on its plate:
/// it takes the next dumpling once that plate has gone to a guest.
/// </summary>
public class DimsumSlot(FoodPlaceDescription description) : FoodPlace(description)
{
    public DimsumSlot()
        : this(Description) { }

    static readonly Sink Basket = Sink.Dish().At(Places.Laid("BasketPlate"));

    protected static readonly FoodPlaceDescription Description = new()
    {
        Template = "DimsumSlot",
        Name = "{machine}_{index}",
        At = Places.Laid("Baskets"),
        Food = "Dimsum",
        Skin = "{kind}{level}",
        Kind = dumpling => dumpling == StuffItems.S_6013 ? "dimsum_" : "mandoo_",
        HoverScale = 1.2f,
        // A dumpling lifted out as it finishes would otherwise be served from under the hand.
        FreezesInHand = true,
        Phases =
        [
            Phase.UntilClipEnds("1_start"),
            Phase.ForMakeTime("2_play_1nd", 0.5f),
            Phase.ForMakeTime("2_play_2nd", 0.5f),
            Phase.UntilClipEnds("3_end").AtSpeed(3).Playing(SND.CHINESE_BOIL_SND),
            Phase.Still(null).Yielding(),
        ],
    };

    /// <summary>The plate that waits in the basket for a guest.</summary>
    public SceneObject? Served
    {
        get => field.OrNone();
        private set;
    }

    public override SceneObject? Product => Served ?? base.Product;

    protected override void Yield(StuffInfo product)
    {
        m_Stuff?.Object.Destroy();
        Animate(null);
        var plate = Basket.Create(this, product, Object);
        Served = plate;
        MyCallBack.SetCallBack(
            plate,
            result =>
            {
                if (result != DragResult.Success)
                    return;
                Served = null;
                Object.Get<Collider>()?.Enabled = true;
                Reset();
            }
        );
    }
}
