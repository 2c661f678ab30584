namespace FourSeats.Game.Restaurants.FoodTruck;

/// <summary>The fryer: a tap drops a basket of chicken into the oil, and the karaage comes out onto its rack.</summary>
public sealed class FoodTruckFry() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Machine",
        Skin = "{op}",
        Input = StuffItems.S_21026,
        Start = Trigger.Tap,
        Tutorial = new() { Gate = TutorialGate.Refuses },
        Idle = Phase.Still("1_wait_lv{op}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_lv{op}").Playing(SND.JAPAN_STREET_FRY_SND),
            Phase.ForMakeTime("3_play_1nd_{op}", share: 0.5f).Humming(SND.TEPAN_EGG_MACHINE_SND),
            Phase.ForMakeTime("3_play_2nd_{op}", share: 0.5f).Humming(SND.TEPAN_EGG_MACHINE_SND),
        ],
        Output = Sink.Dish().OnRow(TABLE_TYPE.SECOND),
    };
}
