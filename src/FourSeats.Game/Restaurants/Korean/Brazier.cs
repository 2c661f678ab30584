/*
 * Grills a patty through a start clip, the make time and a danger phase that ends in the burnt
 * phases. A subclass may pass its own variant of the description, otherwise the one here is used.
 */
namespace FourSeats.Game.Restaurants.Korean;

/// <summary>Grills a patty of tteok-galbi over charcoal, which burns if it is left there.</summary>
public class Brazier(FoodPlaceDescription? variant = null) : FoodPlace(variant ?? Description)
{
    /// <summary>
    /// All five phases, burnt ones included, need a Showing effect: BrazierCW rewrites the Effect
    /// of each to move its smoke, and a null one would throw.
    /// </summary>
    protected static readonly FoodPlaceDescription Description = new()
    {
        Template = "Brazier",
        Name = "{machine}_{number}",
        At = Places.Laid("Braziers"),
        Food = "GalbiStuff",
        FoodAt = (0, 10, -1),
        Skin = "dduck_{level}",
        Phases =
        [
            Phase.UntilClipEnds("2_start_lv{op}").Playing(SND.KOREAN_BROIL_SND).Showing("GrillWhiteSteam"),
            Phase.ForMakeTime("3_play_lv{op}").Showing("GrillWhiteSteam"),
            Phase.UntilBurnt("4_danger_lv{op}").Yielding(StuffItems.S_10020).Showing("GrillWhiteSteam"),
        ],
        Burnt =
        [
            Phase.UntilClipEnds("5_fail_start_lv{op}").Yielding().Showing("NewBlackSteam"),
            Phase.Loop("6_fail_lv{op}").Showing("NewBlackSteam"),
        ],
        Tutorial = new() { NeverBurns = true },
    };

    /// <summary>The coals glow under every brazier, by the machine's level.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        if (Object.Find("Coals")?.Get<ClipPlayer>() is { } coals)
        {
            // Without setup data the level falls back to 1, so the skin is "1"; an OperationLv of
            // 3 gives "3".
            coals.SetSkin($"{Setup.Data?.OperationLv ?? 1}");
            coals.Play("1_play", loop: true);
        }
    }
}
