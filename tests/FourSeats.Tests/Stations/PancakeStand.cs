using FourSeats.Tests.Content;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Stations;

/// <summary>
/// The compiled content of a kitchen of its own, under the lunch box's ids: a griddle of up to three places that
/// fries pancakes, which burn, spreads syrup on them, and brews tea on a tap.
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
            recipes:
              - { in: S_403001, out: S_403002, burn: 3, waste: S_403003 }
              - { in: [S_403002, S_403004], out: S_403005 }
              - { in: S_403006, out: S_403007 }
        dishes:
          G_403001: { name: Syrup pancake, plate: B_403001, of: S_403005 }
        decor:
          I_403001: { name: Sign }
        """;

    /// <summary>Every clip lasts 0.2 s but that of brewing, two of which outlast the make time.</summary>
    const string Layout = """
        rigs:
          bare: { parts: [], clips: { 3_play1: { length: 1.5 }, "*": { length: 0.2 } } }
        templates:
          Room: { hidden: true }
          Trash: { rig: bare, box: [100, 100], at: [700, -400, -90] }
          Place: { rig: bare, box: [100, 100] }
          M_403001_Prefab:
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

    /// <summary>Runs a stage until play starts.</summary>
    public OpenKitchen Open() => OpenKitchen.Own(AreaItems.A_4003, Content, InteriorItems.I_403001, []);

    public void Dispose() => sandbox.Dispose();
}
