namespace FourSeats.Game.Restaurants.Ramen;

/// <summary>A basket of the noodle boiler. Noodles tipped into it boil, and wait there until they are taken.</summary>
public sealed class RamenNoodleSlot() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "RamenNoodle_{index}",
        At = Places.Laid("NoodleBaskets"),
        Skin = "ramen_{level}",
        Input = StuffItems.S_9003,
        Start = Trigger.Drop,
        Idle = Phase.Loop("0_wait"),
        Phases =
        [
            // The portion is on its way from the button: the basket is taken, and boils once it lands.
            Phase.ForMakeTime("0_wait", share: 0),
            Phase
                .UntilClipEnds("1_start")
                .Counted()
                .Playing(SND.RAMEN_MAIN_MOVE_SND)
                .Keeping(SND.RAMEN_BOIL_SND),
            Phase.ForMakeTime("2_play"),
            // The boiling stops as the basket is lifted.
            Phase.UntilClipEnds("3_end").Hushing(),
            Phase.Still("4_andwait").Yielding(),
        ],
        Output = Sink.Ingredient("{product}{image}_{side}", "{product}{image}_on")
            .At(Places.Laid("NoodlesInBasket")),
    };

    protected override void DefineOwnHoles() => Define("side", Setup.Index % 2 == 0 ? "right" : "left");
}
