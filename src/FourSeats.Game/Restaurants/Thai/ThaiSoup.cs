namespace FourSeats.Game.Restaurants.Thai;

/// <summary>The tom yum pot. A tap simmers a batch, and the lid lifts to set a bowl on each free place beside it. It never boils dry.</summary>
public sealed class ThaiSoup() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_23020,
        Tutorial = new() { Gate = TutorialGate.Refuses },
        Idle = Phase.Loop("0_wait"),
        Phases =
        [
            Phase.ForMakeTime("1_play").Humming(SND.THAI_BOIL_SND),
            Phase.UntilClipEnds("2_end").Playing(SND.THAI_POTOPEN_SND),
        ],
        Output = Sink.Dish().OnRow(TABLE_TYPE.SECOND),
    };
}
