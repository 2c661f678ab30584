using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.ColdNoodle;

/// <summary>
/// A well of the boiler. Buckwheat noodles dropped in boil, then are lifted and rinsed in ice water, and wait on the
/// basket, never spoiling, until they are carried to a bowl.
/// </summary>
public sealed class ColdNoodleSlot()
    : Producer(
        new ProducerDescription
        {
            Template = "{machine}_Slot",
            Name = "{machine}_{index}",
            At = Places.Laid("Boiler"),
            Skin = "{level}",
            PriceOf = S_407001,
            Start = Trigger.Drop,
            HoverScale = 1.2f,
            Idle = Phase.Loop("1_wait"),
            Phases =
            [
                // The make time runs from the drop: the basket's dip is part of it.
                Phase.UntilClipEnds("2_start").Playing(SND.COLD_NOODLE_MACHINE_1_SND).Counted(),
                Phase.ForMakeTime("3_play"),
                Phase.UntilClipEnds("4_end"),
                Phase.Still("5_end_wait").Yielding(),
            ],
            Output = Sink.Ingredient().At(Places.Laid("NoodlesOnBasket")),
            Tutorial = new() { MakeTime = 1 },
        }
    );
