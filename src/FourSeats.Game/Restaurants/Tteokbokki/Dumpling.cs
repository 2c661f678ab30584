using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Tteokbokki;

/// <summary>
/// The mandu fryer: a tap fries a batch of dumplings, turned once, and lays one on each free place of its racks. It
/// stands padlocked in the stages before it opens.
/// </summary>
public sealed class Dumpling() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = S_309008,
        Start = Trigger.Tap,
        Locked = Phase.Loop("04_lock"),
        Idle = Phase.Loop("01_wait_lv{level}"),
        Phases =
        [
            Phase.ForMakeTime("02_play_lv{level}", share: 0.5f).Playing(SND.TTEOKBOKKI_FRY_SND),
            Phase.ForMakeTime("03_play_lv{level}", share: 0.5f),
        ],
        Output = Sink.Ingredient("{product}_{level}").OnRow(TABLE_TYPE.FOURTH),
        Tutorial = new() { MakeTime = 4 },
    };
}
