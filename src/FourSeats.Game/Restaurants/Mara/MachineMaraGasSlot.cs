namespace FourSeats.Game.Restaurants.Mara;

/// <summary>
/// A pot of mala broth or a dry-pot wok on the range. What goes in is shown inside until a dish is complete; then it
/// boils, or is tossed, and the whole pot or wok is poured out onto a plate once done, or into the trash at any time.
/// </summary>
public sealed class MachineMaraGasSlot() : MachineVesselSlot(Description)
{
    // A lesson hurries the pot's start, so that it is boiling before the chef speaks over it.
    static readonly Phase[] Simmered =
    [
        Phase.UntilClipEnds("2_start_{op}").Hurried(),
        Phase.ForMakeTime("3_play(loop)_{op}").Hurried().Playing(SND.MARA_POT_SND),
        Phase.UntilClipEnds("4_end_{op}"),
        Phase.UntilBurnt("5_danger(loop)_{op}").Hurried(),
    ];

    // The wok's toss is one long clip, played once, paced as if the start were part of the make time, though the
    // clock counts the whole make time from the toss.
    static readonly Phase[] Tossed =
    [
        Phase.UntilClipEnds("2_start_{op}"),
        Phase.ForMakeTime("3_play(long)_{op}").Hurried().Playing(SND.MARA_FRYPAN_SND) with
        {
            Loops = false,
            FitsClip = true,
        },
        Phase.UntilClipEnds("4_end_{op}"),
        Phase.UntilBurnt("5_danger(loop)_{op}").Hurried(),
    ];

    static readonly SlotDescription Description = Bare with
    {
        Gathers = true,
        Skin = "empty",
        // Beef or prawns show in the broth or the toss by how fine they are; greens leave the pot as it is.
        LaidSkins = [new(StuffItems.S_609004, "S_609004"), new(StuffItems.S_609005, "S_609005")],
        Idle = Phase.Still("1_wait_{op}"),
        StretchesLoops = false,
        PacedWithout = ["2_start_{op}"],
        Phases = Simmered,
        // Left too long it boils dry at the end of its bubbling, and smokes until it is thrown away.
        Burnt =
        [
            Phase.UntilClipEnds("5_danger(loop)_{op}").Hurried() with
            {
                Loops = true,
            },
            Phase.Still("6_fail_{op}"),
        ],
    };

    /// <summary>The first machine on the range holds the pots, the second the woks.</summary>
    protected override Phase[] CycleFor(StuffInfo? input) =>
        m_machineType == BaseShop.MACHINE_TYPE.Mchine_2 ? Tossed : Simmered;
}
