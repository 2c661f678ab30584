namespace FourSeats.Game.Restaurants.Sichuan;

/// <summary>The plum urn. Whenever a cup's place is free it pours a cup of suanmeitang by itself, one at a time.</summary>
public sealed class PlumJuice() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        PriceOf = StuffItems.S_302018,
        Input = StuffItems.S_302018,
        Start = Trigger.Self,
        WaitsForRoom = true,
        LooksOnlyWhileIdle = true,
        Idle = Phase.Loop("01_wait"),
        Phases =
        [
            Phase.UntilClipEnds("02_start_lv{price}"),
            Phase.Stretched("03_play_lv{price}", measuredBy: "03_play_lv1").Playing(SND.SICHUAN_DRINK_SND),
            Phase.UntilClipEnds("04_end_lv{price}"),
        ],
        Locked = Phase.Loop("00_lock"),
        Output = Sink.Dish().OnFreePlace(TABLE_TYPE.FOURTH),
    };
}
