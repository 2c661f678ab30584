using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Tteokbokki;

/// <summary>
/// A wok of bubbling oil that keeps the sausage rack beside it filled: a batch is ready as the stage begins, and each
/// sausage that is used sets it frying again, filling every free place of the rack when it is done.
/// </summary>
public sealed class SausagePot() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = S_309006,
        Start = Trigger.Use,
        StartsFull = true,
        Idle = Phase.Loop("01_wait"),
        Phases = [Phase.ForMakeTime("02_play_lv{level}").Playing(SND.TTEOKBOKKI_WOK_SND)],
        Output = Sink.Ingredient("{product}_{level}_spr").OnRow(TABLE_TYPE.FIRST),
        Tutorial = new() { MakeTime = 1 },
    };
}
