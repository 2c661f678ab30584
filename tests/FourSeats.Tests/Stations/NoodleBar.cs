using FourSeats.Tests.Content;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Stations;

/// <summary>
/// The compiled content of a kitchen of its own, under the lunch box's ids: a noodle pot that makes two bowls of
/// soup in four seconds with two slots at each of its three slot levels, a row of two places for them, and bowls at level 3.
/// </summary>
sealed class NoodleBar : IDisposable
{
    public const MachineItems Pot = MachineItems.M_403003;
    public const StuffItems Noodles = S_403015;
    public const BowlItems Bowl = BowlItems.B_403003;
    public const GoodsItems Soup = GoodsItems.G_403007;

    const string Folder = "A_4003-noodles";

    const string Menu = """
        name: Noodle bar
        world: 4
        ingredients:
          S_403015: { name: Noodles }
          S_403016: { name: Soup, consume: false }
        plates:
          B_403003: { name: Bowl, filled: true }
        machines:
          M_403003: { name: Pot, seconds: 4, slots: [2, 2, 2], start: tap, recipes: { in: S_403015, out: S_403016 } }
        dishes:
          G_403007: { name: Soup, plate: B_403003, of: S_403016 }
        decor:
          I_403001: { name: Sign }
        """;

    const string Layout = """
        rigs:
          can: { parts: [{ name: can, picture: B_403003 }], clips: { "*": { length: 1 } } }
        templates:
          Room: { hidden: true }
          Trash: { rig: can, box: [100, 100], at: [700, -400, -90] }
        """;

    readonly MenuSandbox sandbox = new();

    public NoodleBar() =>
        Content = sandbox.BuildKitchen(Folder, Menu, Layout, ["S_403015", "S_403016", "B_403003"]);

    ContentLibrary Content { get; }

    /// <summary>Runs a stage until play starts, with the stations given for the pot at its slot level.</summary>
    public OpenKitchen Open(int potSlotLevel = 1, params MachineEntry[] machines) =>
        OpenKitchen.Own(
            AreaItems.A_4003,
            Content,
            InteriorItems.I_403001,
            [new(TABLE_TYPE.SECOND, [(-100, -200, -100), (100, -200, -100)])],
            game =>
            {
                for (var level = 1; level < 3; level++)
                    game.Model.m_ItemData.Update(UpgradeAttribute.Price, Bowl.Name());
                for (var level = 1; level < potSlotLevel; level++)
                    game.Model.m_ItemData.Update(UpgradeAttribute.Slot, Pot.Name());
            },
            machines
        );

    public void Dispose() => sandbox.Dispose();
}
