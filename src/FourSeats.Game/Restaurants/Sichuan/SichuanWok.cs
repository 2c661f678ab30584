namespace FourSeats.Game.Restaurants;

/// <summary>
/// A wok that shows the first ingredient dropped in, tosses the dish as soon as it is complete, and is carried to a
/// plate before it scorches.
/// </summary>
public sealed class SichuanWok()
    : Vessel(
        Stove.Pan with
        {
            Skin = "{op}",
            Idle = Phase.Still("01_wait"),
            Phases =
            [
                Phase
                    .ForMakeTime("02_play_{product}{image}")
                    .Humming(SND.SICHUAN_WOK_SND)
                    .Showing("WhiteSteam", y: 30, size: 0.5f),
                Phase.UntilBurnt("03_danger_{product}{image}"),
            ],
            Burnt =
            [
                Phase.UntilClipEnds("04_fail_start").Showing("NewBlackSteam", y: 20, size: 0.6f),
                Phase.Loop("05_fail").Showing("NewBlackSteam", y: 20, size: 0.6f),
            ],
            FirstInside = new("WokStuff", "{input}{image}_pan", "FirstInWok"),
            GatherSound = _ => SND.SICHUAN_MOVE_1_SND,
            Tutorial = new() { MakeTime = 3, NeverBurns = true },
        }
    )
{
    protected override void OnCooking()
    {
        base.OnCooking();
        Define("product", GetStuffInfo()?.ID.Name() ?? "");
    }
}
