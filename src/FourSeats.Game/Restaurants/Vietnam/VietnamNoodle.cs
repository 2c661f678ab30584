namespace FourSeats.Game.Restaurants.Vietnam;

/// <summary>The noodle pot. Its basket starts full; a tap boils a batch that fills the gaps, and a press on the basket hands out the last portion.</summary>
public sealed class VietnamNoodle() : StockProducer(Description)
{
    static readonly Places Portions = Places.Laid("Noodles");

    static readonly StockDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "lv{op}",
        Input = StuffItems.S_15001,
        Idle = Phase.Loop("1_wait_slot{slots}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_slot{slots}"),
            Phase.ForMakeTime("3_play_slot{slots}").Playing(SND.VIET_BOIL_SND),
            Phase.UntilClipEnds("4_end_slot{slots}"),
        ],
        Handle = "NoodleBasket",
        RestingPicture = "S_15002_{level}",
        Stock = Portions,
    };

    /// <summary>Each portion rests on a little bamboo mat of its own, just behind it.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var spot in Portions.For(Setup.Data?.SlotCount ?? 0))
            Kitchen.Make("NuddleTable").Position = spot.Position + new Vector3(0, 0, 5);
    }
}
