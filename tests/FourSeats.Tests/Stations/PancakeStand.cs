using FourSeats.Tests.Content;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Stations;

/// <summary>
/// The compiled content of a kitchen of its own, under the lunch box's ids: a griddle of up to three places that
/// fries pancakes, which burn, spreads syrup on them, and brews tea on a tap, plain or with syrup. A "Place" or a "Pancake" is a
/// square of 100 or 60 units whose clips all last 0.2 s.
/// </summary>
sealed class PancakeStand : IDisposable
{
    public const MachineItems Griddle = MachineItems.M_403001;
    public const StuffItems Pancake = S_403002;
    public const StuffItems BurntPancake = S_403003;
    public const StuffItems Syrup = S_403004;
    public const StuffItems TeaLeaves = S_403006;
    public const BowlItems Plate = BowlItems.B_403001;

    const string Folder = "A_4003-pancakes";

    const string Menu = """
        name: Pancake stand
        world: 4
        ingredients:
          S_403001: { name: Batter }
          S_403002: { name: Pancake }
          S_403003: { name: Burnt pancake }
          S_403004: { name: Syrup }
          S_403005: { name: Syrup pancake }
          S_403006: { name: Tea leaves }
          S_403007: { name: Tea }
        plates:
          B_403001: { name: Plate, layers: { Layer_0: S_403002, Layer_1: S_403004 } }
        machines:
          M_403001:
            name: Griddle
            seconds: 2
            slots: [1, 2, 3]
            start: drop
            gathersOn: B_403001
            recipes:
              - { in: S_403001, out: S_403002, burn: 3, waste: S_403003 }
              - { in: [S_403002, S_403004], out: S_403005 }
              - { in: S_403006, out: S_403007 }
              - { in: [S_403004, S_403006], out: S_403007 }
        dishes:
          G_403001: { name: Syrup pancake, plate: B_403001, of: S_403005 }
        decor:
          I_403001: { name: Sign }
        """;

    /// <summary>
    /// Every clip lasts 0.2 s but that of brewing, two of which outlast the make time, and that of turning a
    /// pancake, which is long enough to pick it up and put it back meanwhile.
    /// </summary>
    const string Layout = """
        rigs:
          bare: { parts: [], clips: { 3_play1: { length: 1.5 }, 3_turn: { length: 1 }, "*": { length: 0.2 } } }
        templates:
          Room: { hidden: true }
          Trash: { rig: bare, box: [100, 100], at: [700, -400, -90] }
          Place: { rig: bare, box: [100, 100] }
          Pancake: { rig: bare, box: [60, 60] }
          M_403001_Prefab:
            at: [-300, 120, -50]
            children:
              - name: Machine
                children:
                  - { name: Left, use: Place, at: [-150, 0] }
                  - { name: Middle, use: Place }
                  - { name: Right, use: Place, at: [150, 0] }
              - { name: Cover, children: [{ name: Left }, { name: Middle }, { name: Right }] }
        """;

    readonly MenuSandbox sandbox = new();

    public PancakeStand() =>
        Content = sandbox.BuildKitchen(
            Folder,
            Menu,
            Layout,
            [.. Enumerable.Range(1, 7).Select(number => $"S_40300{number}"), "B_403001"]
        );

    ContentLibrary Content { get; }

    /// <summary>Runs a stage until play starts, with the stations given for the griddle.</summary>
    public OpenKitchen Open(params MachineEntry[] machines) =>
        OpenKitchen.Own(AreaItems.A_4003, Content, InteriorItems.I_403001, [], machines: machines);

    /// <summary>Runs a stage until play starts in a restaurant of slot machines, whose one machine is the griddle.</summary>
    public OpenKitchen OpenSlotShop() =>
        OpenKitchen.Own(
            AreaItems.A_4003,
            Content,
            InteriorItems.I_403001,
            [],
            shop: description => new SlotShop(description)
        );

    public void Dispose() => sandbox.Dispose();

    /// <summary>The griddle as each kind of station that cooks a pancake from batter and offers it until it is taken.</summary>
    public static TheoryData<string> Kinds => [.. Griddles.Keys];

    /// <summary>The griddle as one of <see cref="Kinds"/>.</summary>
    public static MachineEntry GriddleAs(string kind) => Griddles[kind];

    static readonly Dictionary<string, MachineEntry> Griddles = new()
    {
        ["slots"] = MachineEntry.Slots<GriddleSlot>(Griddle),
        ["a food place"] = new(Griddle, () => new Hotplate()),
        ["a producer"] = new(Griddle, () => new Fryer()),
    };

    /// <summary>A place on which a pancake is turned once, and sizzles while a side fries.</summary>
    public static MachineEntry TurningGriddle => new(Griddle, () => new TurningHotplate());

    /// <summary>A place on which a pancake cooks in one stretch, with one sizzle from going on until it is taken.</summary>
    public static MachineEntry OnceCookedGriddle =>
        new(
            Griddle,
            () =>
                new PancakePlace(
                    Phase.CookedOnce("1_start", "2_play", "5_danger", Sizzle),
                    Phase.Smoking("6_fail")
                )
        );

    /// <summary>A place whose done pancake waits for good.</summary>
    public static MachineEntry KeepingGriddle =>
        new(
            Griddle,
            () =>
                new PancakePlace(
                    [Phase.ForMakeTime("2_play"), Phase.UntilTaken("5_danger").Yielding()],
                    Phase.Smoking("6_fail")
                )
        );

    /// <summary>A place that fries batter with a sizzle, and brews tea leaves in half the time with a sound of its own.</summary>
    public static MachineEntry ChoosingGriddle => new(Griddle, () => new ChoosingFryer());

    /// <summary>The sound of brewing in <see cref="ChoosingGriddle"/>.</summary>
    public const SND Brewing = SND.BURNING_SND;

    /// <summary>A place that lays each pancake on itself and is free again at once.</summary>
    public static MachineEntry LayingGriddle =>
        new(Griddle, () => new LayingFryer([Phase.ForMakeTime("2_play")]));

    /// <summary>A place that chimes some seconds into frying, which lasts 2 s.</summary>
    public static MachineEntry ChimingGriddle(float after) =>
        new(
            Griddle,
            () =>
                new LayingFryer([
                    Phase.ForMakeTime("2_play").Playing(Chime, after),
                    Phase.Still("4_end").Yielding(),
                ])
        );

    /// <summary>The chime of <see cref="ChimingGriddle"/>.</summary>
    public const SND Chime = SND.GIFT_GET_SND;

    /// <summary>A sound that loops, of the few that a kitchen of its own has.</summary>
    public const SND Sizzle = SND.CLOSE_ALARM_SND;

    sealed class TurningHotplate()
        : FoodPlace(
            new FoodPlaceDescription
            {
                Template = "Place",
                At = [(0, 300, -200)],
                Food = "Pancake",
                Phases = Phase.TurnedOnce("1_start", "2_play", "3_turn", "4_play", "5_danger", Sizzle),
                Burnt = [Phase.Loop("6_fail").Yielding()],
            }
        );

    /// <summary>A place whose pancake lies on it from the start, through the phases given.</summary>
    sealed class PancakePlace(Phase[] phases, Phase[] burnt)
        : FoodPlace(
            new FoodPlaceDescription
            {
                Template = "Place",
                At = [(0, 300, -200)],
                Food = "Pancake",
                Phases = phases,
                Burnt = burnt,
            }
        );

    /// <summary>A place that lays what it fries on itself, through the phases given.</summary>
    class LayingFryer(Phase[] phases)
        : Producer(
            new ProducerDescription
            {
                Template = "Place",
                At = [(0, 300, -200)],
                Start = Trigger.Drop,
                Phases = phases,
                Output = Sink.Ingredient().At((0, 20, -1)),
            }
        );

    sealed class ChoosingFryer()
        : LayingFryer([Phase.ForMakeTime("2_play").Humming(Sizzle), Phase.Still("4_end").Yielding()])
    {
        static readonly Phase[] Brew =
        [
            Phase.ForMakeTime("3_brew", share: 0.5f).Humming(Brewing),
            Phase.Still("4_end").Yielding(),
        ];

        protected override Phase[] CycleFor(StuffInfo? input) =>
            input?.ID == TeaLeaves ? Brew : base.CycleFor(input);
    }

    sealed class SlotShop(RestaurantDescription description)
        : BaseShop(description, new() { [Griddle] = ShopMachineInfo.Of<GriddleSlot>() });

    sealed class GriddleSlot()
        : MachineCookingSlot(
            Usual with
            {
                Phases = [Phase.ForMakeTime("3_play"), Phase.Still("6_open_wait").Yielding()],
            }
        );

    sealed class Hotplate()
        : FoodPlace(
            new FoodPlaceDescription
            {
                Template = "Place",
                At = [(0, 300, -200)],
                Food = "Pancake",
                Phases =
                [
                    Phase.UntilClipEnds("1_start"),
                    Phase.ForMakeTime("2_play"),
                    Phase.UntilBurnt("3_danger").Yielding(),
                ],
                Burnt = [Phase.Loop("5_fail").Yielding()],
            }
        );

    sealed class Fryer()
        : Producer(
            new ProducerDescription
            {
                Template = "Place",
                At = [(0, 300, -200)],
                Start = Trigger.Drop,
                Phases = [Phase.ForMakeTime("2_play"), Phase.Still("4_end").Yielding()],
                Output = Sink.Ingredient().At((0, 20, -1)),
            }
        );
}
