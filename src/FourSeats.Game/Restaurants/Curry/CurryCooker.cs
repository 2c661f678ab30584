namespace FourSeats.Game.Restaurants.Curry;

/// <summary>Cooks basmati on a tap and tops up the basket beside it; the top portion is taken first.</summary>
public sealed class CurryCooker() : StockProducer(Description)
{
    static readonly Phase Starting = Phase.UntilClipEnds("2_start").Playing(SND.CURRY_RICEMACHINE_SND);

    static readonly StockDescription Description = new()
    {
        Template = "CurryCooker",
        Skin = "{op}",
        Input = StuffItems.S_7007,
        PriceOf = StuffItems.S_7007,
        Idle = Phase.Still("1_wait"),
        Phases = [Starting, Phase.ForMakeTime("3_play"), Phase.UntilClipEnds("4_end")],
        Handle = "RiceBasket",
        RestingPicture = "S_7008_{price}_{portion}",
        Stock = Places.Laid("Rice"),
    };

    /// <summary>The press clicks and the cooker switches on at once: two sounds, each played once.</summary>
    protected override void OnPhase(Phase phase)
    {
        if (phase == Starting)
            Sound.Play(SND.RICE_MACHINE_START_SND);
    }
}
