namespace FourSeats.Game.Restaurants.Sichuan;

/// <summary>The wonton pot. A tap boils a batch, and it sets a bowl of chao shou in red oil on each free place beside it.</summary>
public sealed class Wonton() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_302016,
        Idle = Phase.Loop("01_wait"),
        Phases = [Phase.ForMakeTime("02_play").Humming(SND.SICHUAN_BOIL_SND), Phase.UntilClipEnds("03_end")],
        Output = Sink.Dish().OnRow(TABLE_TYPE.THIRD),
        Tutorial = new() { MakeTime = 3 },
    };
}
