/*
 * Puts one headless game through seeded random abuse and answers the first thing that broke as
 * text. Undergo storms the menus, the kitchen and the stage's end in that order, all on the host
 * that the career owns, so each part starts from what the last one left. Rage does the damage;
 * FindTheWayToAStage, Cook and the sweeper then throw StormDamage if ordinary play no longer
 * works. One generator feeds both the setup and the storms, so adding or reordering a draw changes
 * all that a seed does afterwards.
 */
using System.Text.Json.Nodes;

namespace FourSeats.Tools;

/// <summary>
/// One seed's storms: in the menus, in a stage, and over that stage's end. After each the game must still be playable.
/// The seed also chooses the stage, the upgrades, the wallet and the play items.
/// </summary>
sealed class Ordeal : IDisposable
{
    const double LongestWaySeconds = 60;

    readonly AreaItems area;
    readonly Random random;
    readonly Career career;
    readonly int stage;
    readonly PlayOptions options;

    public Ordeal(AreaItems area, int seed, int? stage = null)
    {
        (this.area, random) = (area, new(seed));
        options = new() { Seed = seed, Upgrades = random.GetItems(Enum.GetValues<Upgrades>(), 1)[0] };
        career = new(area, options);
        // Stage 1 and the last stage have a quarter of the chances each, and the rest falls on 1
        // to last - 1, as the upper bound is exclusive. A stage passed in skips these draws, so
        // the same seed then storms differently.
        var last = JsonParse.Instance.GetNormalStageCount(area);
        // The first stage has the longest tutorial, and the last every station.
        this.stage = stage ?? random.GetItems([1, last, random.Next(1, last), random.Next(1, last)], 1)[0];
    }

    /// <summary>Is told of every gesture.</summary>
    public Action<string>? Trace { get; init; }

    public HeadlessHost Host => career.Host;

    /// <summary>What is going on, for a report.</summary>
    public string Act { get; private set; } = "";

    /// <summary>Answers what went wrong, or null.</summary>
    public string? Undergo()
    {
        try
        {
            Host.Stepped += new Watchdog(Host.World).Watch;
            StormMenus();
            StormKitchen();
            StormEnding();
        }
        catch (Exception e)
        {
            // StormDamage already describes the state of the game, while any other exception needs
            // its type and stack trace.
            return $"{Act}, step {Host.World.Frame}: {(e is StormDamage ? e.Message : e)}";
        }

        // Misses and logged errors do not stop a run, so they are gathered once all three storms
        // are through.
        List<string> complaints =
        [
            .. Host.World.Misses.All.Select(miss => $"missing {miss}"),
            .. Host.Log.Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message),
        ];
        return complaints.Count == 0 ? null : string.Join('\n', complaints);
    }

    public void Dispose() => career.Dispose();

    void StormMenus()
    {
        Act = "in the menus";
        var player = ModelManager.Instance;
        // For stage 4 this clears 1 to 3 with one to three stars each; for stage 1 it clears
        // nothing.
        for (var cleared = 1; cleared < stage; cleared++)
            player.m_StageModel.NormalStageUpdate(cleared, score: 1, stars: random.Next(1, 4));
        // The second amount stays below a random power of two from 1 to 131072, which favours
        // small sums: a draw of 3 gives 0 to 7.
        player.m_UserData.Update(random.Next(30), random.Next(1 << random.Next(18)));
        if (random.Next(2) == 0)
            GiveItems();

        // The title loads the tables and the saves anew.
        Extern.GoTitleScene();
        Extern.GoScene(SCENE.LOGO);
        Rage(25, mayLeaveStage: true);
        FindTheWayToAStage();
    }

    void StormKitchen()
    {
        Act = $"in stage {stage} with upgrades {options.Upgrades}";
        ItemManager.Instance.AutoEquip(
            InvenShowType.Game_Normal,
            (slot, id) => ItemManager.Instance.m_dicEpuipItems[slot] = id
        );
        GameExtern.Instance.ApplyItemLocal();
        career.Enter(stage);
        var dishes = JsonParse.Instance.GetNormalStageSetting(area, stage).OpenedGoods.ToList();
        // Disposed when this method returns, which StormEnding relies on: a clock still being
        // wound back would not run out.
        using var endless = new EndlessStage(Host, dishes);
        Rage(random.Next(10, 150), mayLeaveStage: false);
        FindTheWayToAStage();

        Act = $"after the storm {Act}";
        endless.GuestsArePatient = true;
        // Only the tutorial's end counts here, whatever was served.
        Cook(_ => TutorialManager.Existing is not { m_IsTutorial: true }, "the tutorial does not end");
        Host.Run(1);
        FindTheWayToAStage();
        new Sweeper(Host).Sweep();
        Cook(served => served.IsSupersetOf(dishes), $"not all of {string.Join(' ', dishes)} could be served");
    }

    /// <summary>Either the clock runs out, or the last guest leaves.</summary>
    void StormEnding()
    {
        Act = $"at the end of stage {stage}";
        var running = GameManager.Instance;
        var guests = CustomerManager.Instance;
        if (random.Next(2) == 0)
            running.After(random.NextSingle() * 3, running.ZeroTimeBonus);
        else
            guests.Expect(guests.m_OrderList.Take(guests.m_CustomerCnt));
        // Bursts of one second let the end be noticed soon. The limit of 600 seconds is game time.
        for (var end = Host.World.Time + 600; GameManager.Existing == running && !running.m_bGameOver; )
        {
            Rage(1, mayLeaveStage: false);
            if (Host.World.Time > end)
                throw new StormDamage($"the stage never ends\nkitchen: {new Kitchen()}");
        }
        Rage(25, mayLeaveStage: true);
        FindTheWayToAStage();
    }

    /// <summary>
    /// Each call starts a storm with an empty cook's memory, but the shared generator keeps
    /// successive bursts from repeating.
    /// </summary>
    void Rage(double seconds, bool mayLeaveStage) =>
        new Storm(Host, random) { Trace = Trace, MayLeaveStage = mayLeaveStage }.Rage(seconds);

    void GiveItems()
    {
        var items = ItemManager.Instance;
        items.SetMyInven(
            new JsonArray([
                .. items
                    .GetInvenList()
                    .Where(_ => random.Next(3) > 0)
                    .Select(item => new JsonObject { ["itemid"] = item.id, ["quantity"] = 2 }),
            ])
        );
    }

    /// <summary>
    /// The condition is asked again after play, since a passed report alone does not prove that it
    /// was met.
    /// </summary>
    void Cook(Predicate<IReadOnlySet<GoodsItems>> until, string failure)
    {
        var report = new StagePlayer(Host, options) { Trace = Trace, Until = until }.Play();
        if (!report.Passed || !until(report.Dishes))
            throw new StormDamage(
                $"{failure}; served: {string.Join(' ', report.Dishes)}\n{string.Join('\n', report.Faults.Concat(report.Notes))}"
            );
    }

    /// <summary>From whatever screen a storm ended on, the plain way forward must lead to a stage in play.</summary>
    void FindTheWayToAStage()
    {
        var (world, popups) = (Host.World, PopupUIManager.Instance);
        // Makes at most one gesture per half second, then looks afresh at what is open. A stage
        // without popups whose input is not live yet is simply waited for.
        for (
            var end = world.Time + LongestWaySeconds;
            popups.Top is not null || GameManager.Existing is not { IsInputLive: true };
            Host.Run(0.5f)
        )
        {
            if (world.Time > end)
                throw new StormDamage($"no way leads on from {popups.Top?.Name ?? world.SceneName}");

            if (popups.Top is StartPopup start)
                Host.Click(start.objPrefab.Require("StartBtn"));
            else if (popups.Top is not null)
                Host.Back();
            else if (world.Scene.All<NormalStageObj>().FirstOrDefault(IsWithinReach) is { } button)
                Host.Click(button.Object);
            else if (Extern.m_CurScene != SCENE.GAME)
                // Passes the title, and turns the wheel back towards the stages that are open.
                Host.Drag(new(-300, -120), new(300, -120), steps: 20);
        }

        // The hit test rejects a button that something else covers at its middle, where the click
        // would go astray.
        static bool IsWithinReach(NormalStageObj button) =>
            button.m_StageID <= ModelManager.Instance.m_StageModel.GetNormalTryStage()
            && Aim.BoxOf(button.Object).Center is var middle
            && Screen.Bounds.Contains(middle)
            && Aim.HitAt(middle) == button.Object;
    }
}
