namespace FourSeats.Game.Restaurants.TeaHouse;

/// <summary>
/// One chamber of the clay oven. Batter or a sweet potato dropped in bakes behind the door; a tap opens it once
/// done, and the food waits on the hearth until it is carried to a plate.
/// </summary>
public sealed class TeaHouseOvenSlot() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Usual with
    {
        Skin = "S_507001_1_{op}",
        CollisionSkin = "{input}_{level}_{op}",
        // The baked food and the burnt waste wait on the hearth with their clips running.
        Phases =
        [
            Cycle(null)[0].Playing(SND.TEAHOUSE_OVEN_SND),
            .. Cycle(null)[1..^1],
            Phase.Loop("6_open_wait").Yielding(),
        ],
        Burnt = [Phase.UntilClipEnds("7_fail"), Phase.Loop("8_fail_wait").Yielding()],
        Output = Sink.Ingredient().At(Places.Laid("OnHearth")),
        Tutorial = new() { MakeTime = 0, NeverBurns = true },
    };
}
