/*
 * Compiles a small menu once and opens games on it for the plate tests. The constructor hands
 * Menu, Layout and the picture names to a MenuSandbox, and Open starts a TestGame with the result,
 * sets the upgrade levels and installs a Shop with the caller's rules. Lay and Info go through
 * GameManager.Instance, so they need a game that Open has started. The Diner owns the sandbox,
 * while the caller disposes each game.
 */
using FourSeats.Tests.Content;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Service;

/// <summary>The compiled content of a small restaurant with a layered plate, a pan and a bottle, under the sushi bar's ids.</summary>
public sealed class Diner : IDisposable
{
    public const BowlItems Tray = BowlItems.B_4001;
    public const StuffItems RawPatty = S_4001;
    public const StuffItems Patty = S_4002;
    public const StuffItems Bun = S_4003;
    public const StuffItems Cheese = S_4004;
    public const StuffItems Onion = S_4005;
    public const StuffItems Sauce = S_4006;
    public const GoodsItems Burger = GoodsItems.G_4001;
    public const GoodsItems Deluxe = GoodsItems.G_4002;
    public const GoodsItems Steak = GoodsItems.G_4003;

    /// <summary>
    /// The tests lean on overlaps in this menu. Onion is listed in both Layer_2 and Layer_3, and
    /// Cheese shares Layer_2 with it, so one ingredient can show twice or be covered by another.
    /// Bun and Patty make G_4001, Patty alone on the tray makes G_4004, and G_4003 is a patty with
    /// no plate. The raw string drops the indent of its closing quotes, so no line may start left
    /// of them.
    /// </summary>
    const string Menu = """
        name: Diner
        description: Burgers.
        world: 1
        ingredients:
          S_4001: { name: Raw patty, dispenser: [-600, -400, -90] }
          S_4002: { name: Patty }
          S_4003: { name: Bun, dispenser: [-400, -400, -90] }
          S_4004: { name: Cheese, dispenser: [-200, -400, -90] }
          S_4005: { name: Onion, dispenser: [0, -400, -90] }
          S_4006: { name: Sauce, bottle: [200, -400, -90] }
        plates:
          B_4001:
            name: Tray
            looks: { BP_4001: { of: [S_4003] } } # The game does not start with an empty table of looks.
            layers: { Layer_0: [S_4003], Layer_1: [S_4002], Layer_2: [S_4004, S_4005], Layer_3: [S_4006, S_4005] }
        machines:
          M_4001: { name: Pan, seconds: [3, 2], start: drop, take: vessel, recipes: { in: S_4001, out: S_4002 } }
        dishes:
          G_4001: { name: Burger, plate: B_4001, completion: false, of: [[S_4003, S_4002]] }
          G_4002: { name: Deluxe, plate: B_4001, completion: false, of: [[S_4003, S_4002, S_4004, S_4005, S_4006]] }
          G_4003: { name: Steak, of: S_4002 }
          G_4004: { name: Plain patty, plate: B_4001, completion: false, of: S_4002 }
        decor:
          I_4001: { name: Sign }
        """;

    /// <summary>
    /// The children of B_4001 must keep the names Layer_0 to Layer_3 that Menu assigns ingredients
    /// to. Tests also look up Back, Cover and the particles by these names. The trash stands at x
    /// 700, and one drop test places its tray relative to it.
    /// </summary>
    const string Layout = """
        rigs:
          can: { parts: [{ name: can, picture: B_4001 }], clips: { "*": { length: 1 } } }
        particles:
          fumes: { picture: B_4001, count: 1, life: 1 }
        templates:
          Room: { hidden: true }
          Trash: { rig: can, box: [100, 100], at: [700, -400, -90] }
          Places/Line: { children: [{ at: [1, 2, 3] }, { at: [4, 5, 6], scale: 0.5 }] }
          Places/Turned: { children: [{ at: [0, 0, 0], rotate: 10 }, { at: [1, 0, 0], mirror: true, scale: [0.9, 1] }] }
          Places/Growing:
            children:
              - children: [{ at: [1, 1, 1] }]
              - children: [{ at: [2, 2, 2] }, { at: [3, 3, 3] }]
          B_4001:
            sprite: B_4001
            box: fit
            children:
              - { name: Back, sprite: B_4001 }
              - { name: Layer_0, sprite: "" }
              - { name: Layer_1, sprite: "" }
              - { name: Layer_2, sprite: "" }
              - { name: Layer_3, sprite: "" }
              - { name: Cover, sprite: B_4001 }
              - { name: Steam, particles: fumes }
        """;

    readonly MenuSandbox sandbox = new();

    /// <summary>
    /// Range(4001, 6) runs from 4001 to 4006, and each number gives two names, such as S_4001 and
    /// UI_S_4001. With B_4001 that makes 13 pictures, so a new ingredient in Menu needs a longer
    /// range.
    /// </summary>
    public Diner() =>
        Content = sandbox.BuildKitchen(
            "A_0004-diner",
            Menu,
            Layout,
            Enumerable
                .Range(4001, 6)
                .SelectMany(number => new[] { $"S_{number}", $"UI_S_{number}" })
                .Append("B_4001")
        );

    ContentLibrary Content { get; }

    /// <summary>Runs the second stage, the first to serve every dish, until play starts, with cheese at level 2 and the tray at level 3.</summary>
    public TestGame Open(RestaurantRules rules)
    {
        var game = new TestGame(configure: options => options with { Content = Content });
        game.Game.m_Stage = 2;
        game.Model.m_ItemData.SetDefault(AreaItems.A_0004, clearedStage: 1);
        // Each Update raises an item by one level, so Cheese goes from 1 to 2 and the tray, listed
        // twice, from 1 to 3. The picture tests expect these numbers in names such as S_4004_2 and
        // B_4001_3.
        foreach (var id in new[] { Cheese.Name(), Tray.Name(), Tray.Name() })
            game.Model.m_ItemData.Update(UpgradeAttribute.Price, id);
        ThemeManager.Instance.Open(new Shop(rules));
        // Callers press and drag straight after Open, so it returns only once input is accepted.
        game.RunUntil(() => GameManager.Instance.IsInputLive);
        return game;
    }

    public void Dispose() => sandbox.Dispose();

    /// <summary>A new tray in the middle of the counter, holding some ingredients.</summary>
    public static Bowl Lay(params StuffItems[] contents)
    {
        // The cast holds because Open installs a Shop, which is a Restaurant.
        var shop = (Restaurant)GameManager.Instance;
        var tray = shop.CreatePlate(
            Tray,
            TABLE_TYPE.NONE,
            new(0, new(0, -200, -100), Vector3.One),
            GoodsType.Combine
        );
        // Contents go on in the order given, which matters to rules that look at the last
        // ingredient. A refused ingredient fails the test here, before its real check.
        Assert.All(contents, id => Assert.True(tray.AddStuff(Info(id))));
        return tray;
    }

    /// <summary>
    /// IsType accepts exactly StuffInfo, so a null or a derived type fails at the lookup.
    /// </summary>
    public static StuffInfo Info(StuffItems id) =>
        Assert.IsType<StuffInfo>(GameManager.Instance.m_Info.GetInfo(id));

    /// <summary>
    /// Hall and Interior both name the hidden Room template from Layout, and FirstDecor is the one
    /// decor item in Menu.
    /// </summary>
    sealed class Shop(RestaurantRules rules)
        : Restaurant(
            new()
            {
                Hall = "Room",
                Interior = "Room",
                FirstDecor = InteriorItems.I_4001,
                Music = SND.SUSHI_BGM_SND,
                Appetizers = [(500, -200, -100)],
                Rules = rules,
            }
        );
}
