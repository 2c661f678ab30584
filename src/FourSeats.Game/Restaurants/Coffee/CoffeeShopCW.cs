using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Coffee;

/// <summary>The coffee shop of the Cooking World, where chocolate comes from a dispenser.</summary>
public sealed class CoffeeShopCW() : CoffeeShop(Variant)
{
    static readonly RestaurantDescription Variant = Description
        .WithMachine(M_1001, () => new EspressoCW())
        .WithMachine(M_1002, () => new SteamCW())
        .WithMachine(M_1003, () => new ToastOvenCW())
        .WithMachine(M_1004, () => new MixerCW()) with
    {
        Rules = Description.Rules with { CashHeight = 90 },
    };
}

/// <summary>The Cooking World's espresso machine.</summary>
public sealed class EspressoCW() : Espresso(Description with { Place = () => new EspressoSlotCW() });

/// <summary>A spout of the Cooking World's espresso machine.</summary>
public sealed class EspressoSlotCW() : EspressoSlot(Variant)
{
    static readonly ProducerDescription Variant = Description with
    {
        Idle = Phase.Still("01_wait_first"),
        Phases = Phase.WithClips(Description.Phases, "02_start", "03_play", "04_end", "05_wait"),
        Tutorial = new() { Speed = 3 },
    };
}

/// <summary>The Cooking World's milk steamer.</summary>
public sealed class SteamCW() : Steam(Variant)
{
    static readonly ProducerDescription Variant = Description with
    {
        Idle = Phase.Still("01_wait"),
        HoverClip = "02_operation_ready",
        Phases = Phase.WithClips(
            Description.Phases,
            "03_operation_start",
            "04_operation_play",
            "05_operation_end",
            "06_end"
        ),
        Tutorial = new() { MakeTime = 1 },
    };
}

/// <summary>
/// The Cooking World's oven: its clips name its level, and its skin what it bakes. Its alarm rings once and rests lit
/// until the door is opened, which lets the steam out.
/// </summary>
public sealed class ToastOvenCW() : ToastOven(Variant)
{
    const string Opened = "08_complete_wait_lv{op}";

    static readonly ProducerDescription Variant = Description with
    {
        Skin = "{kind}_{level}",
        Idle = Phase.Still("01_wait_lv{op}"),
        HoverClip = "02_ready_lv{op}",
        Phases =
        [
            Phase.UntilClipEnds("03_start_lv{op}"),
            Phase.ForMakeTime("04_play_lv{op}"),
            (Phase.UntilBurnt("05_complete_lv{op}") with { Loops = false })
                .Playing(SND.OVEN_MACHINE_SND)
                .Showing("WhiteSteam", 0, -40),
            Phase.UntilClipEnds("06_open_lv{op}").Clearing(),
            Phase.Still(Opened).Yielding(),
        ],
        Burnt = Phase.WithClips(Description.Burnt, "07_fail_lv{op}", Opened),
    };
}

/// <summary>The Cooking World's blender, which hands its batch out the moment that the time is up.</summary>
public sealed class MixerCW() : Mixer(Variant)
{
    static readonly ProducerDescription Variant = Description with
    {
        Skin = "{op}",
        Idle = Phase.Still("00_wait"),
        Phases =
        [
            Phase.UntilClipEnds("01_start_lv{level}"),
            Phase.ForMakeTime("02_play").AtSpeed(3).Humming(SND.MIXER_MACHINE_SND),
        ],
    };
}
