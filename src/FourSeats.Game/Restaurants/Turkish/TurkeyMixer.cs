namespace FourSeats.Game.Restaurants.Turkish;

/// <summary>Churns dropped water with its own yoğurt, and pours a glass of ayran on every free place beside it.</summary>
public sealed class TurkeyMixer() : Producer(Description)
{
    public static readonly Row AyranTable = new(TABLE_TYPE.THIRD, Places.Laid("Ayran"))
    {
        Pieces = ["T_24005"],
        Plates = Places.Laid("OnAyran"),
    };

    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "blender_{op}",
        Start = Trigger.Drop,
        Alongside = StuffItems.S_24029,
        Idle = Phase.Loop("1_wait"),
        Phases =
        [
            Phase.UntilClipEnds("2_start"),
            Phase.ForMakeTime("3_play").Playing(SND.TURKEY_BLENDER_SND),
        ],
        Output = Sink.Plate(BowlItems.B_24004).OnRow(TABLE_TYPE.THIRD),
        Tutorial = new() { MakeTime = 2 },
    };
}
