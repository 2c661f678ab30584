namespace FourSeats.Game.Restaurants.Omelet;

/// <summary>
/// An omelette pan. The first thing poured in shows until the recipe is complete; then it fries, folds itself over,
/// and is carried to a plate before it scorches.
/// </summary>
public sealed class OmeletPan()
    : Vessel(
        Stove.Pan with
        {
            Skin = "{op}",
            Idle = Phase.Still("1_wait"),
            HoverScale = 1.2f,
            Phases =
            [
                Phase
                    .ForMakeTime("2_play_{product}")
                    .Humming(SND.OMELET_FRY_FAN_SND)
                    .Showing("WhiteSteam", y: 20, size: 0.5f),
                Phase.UntilClipEnds("3_complete_{product}"),
                Phase.UntilBurnt("4_danger_{product}"),
            ],
            Burnt =
            [
                Phase.UntilClipEnds("5_failstart").Showing("NewBlackSteam", y: 20, size: 0.6f),
                Phase.Loop("6_fail").Showing("NewBlackSteam", y: 20, size: 0.6f),
            ],
            FirstInside = new("PanStuff", "{input}_pan", "FirstInPan"),
            Tutorial = new() { MakeTime = 1, NeverBurns = true },
        }
    )
{
    protected override void OnCooking()
    {
        base.OnCooking();
        Define("product", GetStuffInfo()?.ID.Name() ?? "");
    }
}
