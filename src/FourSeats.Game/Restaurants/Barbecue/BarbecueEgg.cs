namespace FourSeats.Game.Restaurants.Barbecue;

/// <summary>The egg steamer: a tap steams a batch of chawanmushi, a cup on every free place beside it.</summary>
public sealed class BarbecueEgg() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "EggSteamer",
        Skin = "{op}",
        Input = StuffItems.S_19030,
        Idle = Phase.Loop("1_ready"),
        Phases =
        [
            Phase.UntilClipEnds("2_start"),
            Phase.ForMakeTime("3_play").Humming(SND.TEPAN_EGG_MACHINE_SND),
            Phase.UntilClipEnds("4_end"),
        ],
        Output = Sink.Dish().OnRow(TABLE_TYPE.THIRD),
    };
}
