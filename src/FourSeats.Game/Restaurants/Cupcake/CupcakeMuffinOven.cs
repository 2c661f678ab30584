namespace FourSeats.Game.Restaurants.Cupcake;

/// <summary>A tap bakes a tray of muffins. They come out when the oven door has opened, one on each free case.</summary>
public sealed class CupcakeMuffinOven() : Producer(Description)
{
    /// <summary>The paper cases beside the oven, one for each muffin of a tray.</summary>
    public static readonly Row MuffinTable = new(TABLE_TYPE.THIRD, Places.Laid("Muffins"))
    {
        Pieces = ["T_307003"],
        Plates = Places.Laid("OnMuffins"),
    };

    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{level}",
        Input = StuffItems.S_307001,
        Idle = Phase.Still("01_wait_{op}"),
        Phases =
        [
            Phase.ForMakeTime("02_play_{op}").Playing(SND.CUPCAKE_OVENSTAR_SND),
            Phase.UntilClipEnds("03_complete_{op}"),
        ],
        Output = Sink.Ingredient("{product}{image}_wait").OnRow(TABLE_TYPE.THIRD),
        Tutorial = new() { MakeTime = 2 },
    };
}
