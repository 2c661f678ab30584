using FourSeats.Tests.Content;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Stations;

/// <summary>
/// The compiled content of a kitchen of its own, under the lunch box's ids: four burners, of which the player has
/// two, with a pan on each that is carried to a plate. A pan cooks an omelette from an egg, or from rice grains, oil and an egg, in two halves of four seconds in
/// all, lights its own burner while it does, and is tossed while it is held in its second half. No tutorial lets its second half end. A bottle of oil beside
/// them opens 1.5 s into the stage and gives two portions. An oven bakes a loaf in a clip stretched to four
/// seconds, which stands still while the loaf is held. A press on a pot's counter of two portions of rice lays a
/// bowl of rice on the only place of a row. Every clip lasts 0.2 s.
/// </summary>
sealed class Hob : IDisposable
{
    public const MachineItems Pans = MachineItems.M_403001;
    public const StuffItems Egg = S_403002;
    public const StuffItems Oil = S_403001;
    public const MachineItems Oven = MachineItems.M_403002;
    public const StuffItems Rice = S_403009;
    public const StuffItems Grains = S_403008;

    const string Folder = "A_4003-hob";

    const string Menu = """
        name: Hob
        world: 4
        ingredients:
          S_403001: { name: Chilli oil }
          S_403002: { name: Egg, sign: [-500, 400, -150] }
          S_403003: { name: Omelette }
          S_403004: { name: Burnt omelette }
          S_403005: { name: Flame }
          S_403006: { name: Dough }
          S_403007: { name: Bread }
          S_403008: { name: Rice grains }
          S_403009: { name: Rice, consume: false }
          S_403010: { name: Vinegar, bottle: [500, -300, -150] }
        plates:
          B_403001: { name: Plate }
          B_403002: { name: Rice bowl, filled: true }
        machines:
          M_403001:
            name: Pans
            seconds: 4
            slots: 2
            start: drop
            recipes:
              - { in: S_403002, out: S_403003, burn: 3, waste: S_403004 }
              - { in: [S_403008, S_403010], out: S_403003, burn: 3, waste: S_403004 }
              - { in: [S_403008, S_403001, S_403002], out: S_403003, burn: 3, waste: S_403004 }
          M_403002: { name: Oven, opens: 1, seconds: 4, slots: 1, start: drop, recipes: { in: S_403006, out: S_403007 } }
          M_403003: { name: Oil bottle, opens: 1, seconds: 3, slots: 2, start: tap, recipes: { in: S_403001, out: S_403005 } }
          M_403004: { name: Rice pot, opens: 1, seconds: 3, slots: 2, start: tap, recipes: { in: S_403008, out: S_403009 } }
        dishes:
          G_403001: { name: Omelette, plate: B_403001, of: S_403003 }
          G_403002: { name: Bread, plate: B_403001, of: S_403007 }
          G_403003: { name: Rice, plate: B_403002, of: S_403009, opens: 1 }
        decor:
          I_403001: { name: Sign }
        """;

    const string Layout = """
        rigs:
          bare: { parts: [], clips: { "*": { length: 0.2 } } }
        templates:
          Room: { hidden: true }
          Trash: { rig: bare, box: [100, 100], at: [700, -400, -90] }
          Burner: { rig: bare }
          Pan: { rig: bare, box: [80, 80] }
          Inside: { sprite: "" }
          Places/FirstInPan: { children: [{ at: [5, 10, -1] }] }
          Oven: { rig: bare, box: [100, 100] }
          Loaf: { rig: bare, box: [60, 60] }
          Pot: { rig: bare, box: [100, 100], at: [-500, 250, -150] }
          Counter: { rig: bare, box: [60, 60], at: [-500, 100, -150] }
          Bottle: { rig: bare, box: [60, 60], at: [500, 200, -150] }
          M_403001_Prefab:
            rig: bare
            at: [0, 300, -120]
            children:
              - { name: Cover, children: [{ name: Cover_1 }, { name: Cover_2 }, { name: Cover_3 }] }
              - { name: Flame, children: [{ name: Flame_1 }, { name: Flame_2 }, { name: Flame_3 }] }
          M_403001_Pan: { rig: bare, box: [80, 80] }
          Places/Pans: { children: [{ at: [-100, 0, -10] }, { at: [0, 0, -10], scale: 0.9 }, { at: [100, 0, -10], scale: 0.8 }] }
        """;

    /// <summary>Each burner stands a little behind its pan.</summary>
    static readonly Places BurnerSpots = [(-300, 0, -140), (-100, 0, -140), (100, 0, -140), (300, 0, -140)];

    static readonly Places PanSpots = [(-300, 0, -150), (-100, 0, -150), (100, 0, -150), (300, 0, -150)];

    readonly MenuSandbox sandbox = new();

    public Hob() =>
        Content = sandbox.BuildKitchen(
            Folder,
            Menu,
            Layout,
            [
                "S_403001",
                "S_403002",
                "S_403003",
                "S_403004",
                "S_403005",
                "S_403006",
                "S_403007",
                "S_403008",
                "UI_S_403002",
                "S_403009",
                "B_403001",
                "B_403002",
            ]
        );

    ContentLibrary Content { get; }

    /// <param name="row">The row of the rice bowls, when it is not one plain place.</param>
    /// <param name="ricePot">The rice pot, when it is not the one that lays bowls of rice.</param>
    /// <param name="pans">The pans' machine, when it is not the row of burners.</param>
    public OpenKitchen Open(Row? row = null, Func<IMachine>? ricePot = null, MachineEntry? pans = null) =>
        OpenKitchen.Own(
            AreaItems.A_4003,
            Content,
            InteriorItems.I_403001,
            [row ?? new(TABLE_TYPE.SECOND, [(-300, -250, -100)])],
            machines:
            [
                pans ?? new(Pans, () => new Burners()),
                new(MachineItems.M_403003, () => new Bottle()),
                new(Oven, () => new LoafOven()),
                new(MachineItems.M_403004, ricePot ?? (() => new RicePot())),
            ]
        );

    /// <summary>The burners with pans of the kind that a tap finishes once their food is done.</summary>
    public static MachineEntry FinishedPans => new(Pans, () => new Burners(() => new FinishedPan()));

    public void Dispose() => sandbox.Dispose();

    /// <summary>What the burner under a place shows.</summary>
    public static string FlameOf(OpenKitchen kitchen, int place) =>
        kitchen.Find("Burners").Require<Rack>().FittingAt(place)?.Require<ClipPlayer>().ClipName ?? "none";

    sealed class Burners(Func<Station> place)
        : Rack(
            new RackDescription
            {
                Template = "",
                Name = nameof(Burners),
                Place = place,
                AtOpenPlaces = new("Burner", BurnerSpots),
                AtClosedPlaces = new("Burner", BurnerSpots),
            }
        )
    {
        public Burners()
            : this(() => new Pan()) { }
    }

    /// <summary>A pan whose done food burns unless a tap finishes it, and is served only once finished.</summary>
    public sealed class FinishedPan()
        : Vessel(
            new VesselDescription
            {
                Template = "Pan",
                At = PanSpots,
                Phases = [Phase.ForMakeTime("2_first"), Phase.UntilBurnt("3_done")],
                Burnt = [Phase.Loop("4_burnt")],
                FinishedByTap = [Phase.UntilClipEnds("5_finish"), Phase.UntilTaken("6_finished")],
            }
        );

    /// <summary>
    /// Lights the burner of its own place while it cooks, and puts it out once it is empty. Before it cooks it shows
    /// the first ingredient put in, and rice grains and oil each go in with a sound of their own.
    /// </summary>
    public sealed class Pan()
        : Vessel(
            new VesselDescription
            {
                Template = "Pan",
                At = PanSpots,
                Phases =
                [
                    Phase.UntilClipEnds("1_start"),
                    Phase.ForMakeTime("2_first", 0.5f),
                    Phase.ForMakeTime("2_second", 0.5f).WaitsOutTutorial(),
                    Phase.UntilBurnt("3_done"),
                ],
                Burnt = [Phase.Loop("4_burnt")],
                FirstInside = new("Inside", "{input}_pan", "FirstInPan"),
                GatherSound = input =>
                    input switch
                    {
                        Grains => SND.SELECT_BT_SND,
                        Oil => SND.UPGRADE_BT_SND,
                        _ => null,
                    },
            }
        )
    {
        /// <summary>Oil poured on the pan speeds it up by some seconds.</summary>
        public void Pour(float seconds) => AddSeconds(seconds);

        protected override void OnCooking() => Light("on");

        /// <summary>Tossed while it is held in its second half.</summary>
        protected override void OnCarried(bool held)
        {
            if (m_CurMotion.Clip == "2_second")
                PlayClip(held ? Phase.Loop("2_catch") : m_CurMotion);
        }

        protected override void OnPhase(Phase phase)
        {
            base.OnPhase(phase);
            if (IsIdle)
                Light("off");
        }

        void Light(string clip) =>
            Setup.Rack?.FittingAt(Setup.Index)?.Require<ClipPlayer>().Play(clip, loop: true);
    }

    /// <summary>Shows how many uses it has left of how many.</summary>
    sealed class Bottle()
        : Source(
            new SourceDescription
            {
                Template = "Bottle",
                Input = Oil,
                Shut = Phase.Still("0_ready"),
                OpensAfter = 1.5f,
                Opening = Phase.UntilClipEnds("1_start"),
                Resting = Phase.Still("2_wait_{count}_{max}"),
                Out = Phase.Still("3_catch_{count}_{max}"),
                Empty = Phase.Still("4_end"),
            }
        )
    {
        protected override int? Capacity => Setup.Data?.SlotCount;
    }

    sealed class LoafOven()
        : FoodPlace(
            new FoodPlaceDescription
            {
                Template = "Oven",
                At = [(0, 300, -200)],
                Food = "Loaf",
                FreezesInHand = true,
                Phases =
                [
                    Phase.UntilClipEnds("1_start"),
                    Phase.Stretched("2_bake"),
                    Phase.Still("3_done").Yielding(),
                ],
            }
        );

    sealed class RicePot()
        : PortionCounter(
            new CounterDescription
            {
                Template = "Pot",
                Input = S_403008,
                StartsFull = true,
                Phases = [Phase.ForMakeTime("3_play")],
                Counter = new()
                {
                    Template = "Counter",
                    Name = "Rice",
                    Resting = Phase.Still("rice_{count}"),
                    Output = Sink.Plate(BowlItems.B_403002).OnRow(TABLE_TYPE.SECOND, most: 1),
                },
            }
        );
}
