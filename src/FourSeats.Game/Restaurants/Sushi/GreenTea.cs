namespace FourSeats.Game.Restaurants.Sushi;

/// <summary>Brews one cup by itself, and the next when that one has been used.</summary>
public class GreenTea(ProducerDescription? variant = null) : Producer(variant ?? Description)
{
    protected static readonly ProducerDescription Description = new()
    {
        Template = "GreenTea",
        Skin = "{level}",
        Input = StuffItems.S_4025,
        Start = Trigger.Self,
        Phases = Brewing(kettleSteamX: -105, cupSteamX: 43),
        Output = Sink.Dish().OnRow(TABLE_TYPE.FOURTH, most: 1),
    };

    protected static Phase[] Brewing(float kettleSteamX, float cupSteamX) =>
        [
            Phase.ForMakeTime("1_wait_lv{op}").Showing("GreenTeaSteam", kettleSteamX, 232),
            Phase.UntilClipEnds("2_start_lv{op}").Clearing(),
            Phase
                .UntilClipEnds("3_play_lv{op}")
                .Playing(SND.GREEN_TEA_SND)
                .Showing("GreenTeaSteam2", cupSteamX, 87, after: 0.05f),
            Phase.UntilClipEnds("4_end_lv{op}"),
            // The cup is set down, and its steam thins away a moment later.
            Phase.Still("5_endwait_lv{op}").Yielding().Clearing(after: 0.2f),
        ];
}
