using System.Text.RegularExpressions;

namespace FourSeats.Game.Stage;

/// <summary>Announces what a stage may come to show and play, to be made while its goal banner is up.</summary>
sealed partial class StagePreload(World world, Preloader preloader, Pack pack)
{
    /// <summary>In square units. Anything larger is furniture, which stands in the kitchen at its level already.</summary>
    const float LargestProp = 400 * 400;

    /// <summary>The restaurant's emblem, which a stage shows only in the HUD, smaller than its own size.</summary>
    const string Emblem = "World";

    /// <summary>The common templates that appear during play.</summary>
    static readonly string[] CommonTemplates =
    [
        "Prefabs/Effect/",
        "Prefabs/UI/",
        "Prefabs/Box/",
        "FxEffect/",
        "CW",
    ];

    /// <summary>Those of the chef, who teaches a new dish.</summary>
    static readonly string[] TutorialTemplates = ["Prefabs/Tutorial/", "DovizSkin/"];

    /// <summary>
    /// The common drawings that the code picks by name during play, and the kit's flames, lamps, alarms and the like,
    /// which a restaurant's rigs name: what shows them may first be set down in play, as food on a griddle is.
    /// </summary>
    static readonly string[] CommonDrawings =
    [
        "B_",
        "balloon",
        "gauge_",
        "guest_gage",
        "icon_shield",
        "item_",
        "kit_",
        "time_effect",
    ];

    /// <summary>A restaurant's drawings for the wheel, the upgrades, the recipe book and the hints.</summary>
    static readonly string[] MenuDrawings =
    [
        "shop_",
        "open_",
        "M_",
        "T_",
        "I_",
        "picturebook_",
        "material_",
        "hint_",
    ];

    public static void Announce(World world, AreaItems area)
    {
        if (
            world.Service<Preloader>() is not { } preloader
            || world.Resources.Library.Find(area.Name()) is not { } pack
        )
            return;
        var preload = new StagePreload(world, preloader, pack);
        var stage = JsonParse.Instance.GetNormalStageSetting(area, GameExtern.Instance.m_Stage);
        preload.Kitchen();
        preload.Common(stage.OpenGoods is [] ? CommonTemplates : [.. CommonTemplates, .. TutorialTemplates]);
        preload.Guests(stage);
        preload.Orders(area, stage);
        preload.Sounds();
    }

    static bool StartsWithAny(string name, string[] prefixes) =>
        prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>The game composes the names of food and of a station's parts as it goes, so it gets every variant.</summary>
    static bool IsProp(Drawing drawing) =>
        drawing.Bounds.Size.X * drawing.Bounds.Size.Y < LargestProp
        && drawing.Id != Emblem
        && !StartsWithAny(drawing.Id, MenuDrawings)
        && !UpgradeIcon().IsMatch(drawing.Id);

    /// <summary>An item's icon in the upgrade shop, drawn or composed for each level: "S_3001_P", "S_9001_P_3".</summary>
    [GeneratedRegex(@"^[A-Z]+_[0-9]+(_CW)?_(T|S|P|GT|WT|MT)(_[0-9]+)?$")]
    private static partial Regex UpgradeIcon();

    void Kitchen()
    {
        foreach (var visual in world.Scene.All<Visual>())
            preloader.Prepare(visual, visual.Object.GetInParents<Station>()?.HoverScale ?? 1);
        // A station's figure changes its skin with what is dropped on it.
        foreach (var station in world.Scene.All<Station>().ToList())
        {
            if (station.Figure is { } figure)
            {
                foreach (var skin in station.Skins)
                    preloader.Prepare(figure, skin, station.HoverScale);
            }
            (station as Producer)?.AnnouncePortions(preloader);
        }
        if (pack.FindPicture(Emblem) is { } emblem)
        {
            if (world.Resources.FindTemplate(GameManager.HudTemplate) is { } hud)
                preloader.PrepareShownAt(emblem, Preloader.ScaleIn(hud, emblem, GameInterface.EmblemName));
            else
                preloader.Prepare(emblem);
        }
        for (var owner = pack; owner.Parent is not null; owner = owner.Parent)
        {
            foreach (var drawing in owner.Drawings.Values.Where(IsProp))
                preloader.PrepareVariants(drawing, pack);
            // Food and the parts of stations that are set down in play shrink by their rigs' clips and particles.
            foreach (var rig in owner.Layout.Rigs.Values)
                preloader.Prepare(rig, pack);
        }
    }

    void Common(string[] templates)
    {
        var common = world.Resources.Common;
        foreach (var path in common.Layout.Templates.Keys.Where(path => StartsWithAny(path, templates)))
            Template(path);
        foreach (var drawing in common.Drawings.Values.Where(each => StartsWithAny(each.Id, CommonDrawings)))
            preloader.PrepareVariants(drawing, common);
        if (common.FindPicture(CoinBar.LitStar) is { } star)
            preloader.Prepare(star, CoinBar.SwellScale);
    }

    /// <summary>Each guest, and its icon as it waits its turn in the HUD: smaller than its own size.</summary>
    void Guests(StageStruct stage)
    {
        var (hud, queued) = (
            world.Resources.FindTemplate(GameManager.HudTemplate),
            world.Resources.FindTemplate(ArrivalQueue.IconTemplate)
        );
        foreach (var guest in stage.Orders.Select(order => order.Guest.Name()).Distinct())
        {
            Template($"Customer/{guest}_Prefab");
            if (world.Resources.FindPicture(guest) is not { } icon)
                continue;
            if (hud is not null && queued is not null)
                preloader.PrepareShownAt(
                    icon,
                    Preloader.ScaleIn(hud, GameInterface.DoorName) * Preloader.ScaleIn(queued, icon)
                );
            else
                preloader.Prepare(icon);
        }
    }

    /// <summary>
    /// Each dish as a guest's balloon shows it: fitted to the balloon, so a small one is larger than in the kitchen,
    /// and larger again as the balloon pops up.
    /// </summary>
    void Orders(AreaItems area, StageStruct stage)
    {
        var info = GameManager.Instance.m_Info;
        GoodsPrefabManager.Instance.Init(area);
        var dishes = stage.Orders.SelectMany(order => order.Order.Concat(order.OrderAdd)).Distinct();
        // A guest who takes its dishes in turn shows all but the first smaller.
        var inTurn = stage.Orders.Any(order =>
            JsonParse.Instance.GetItemInfo(order.Guest).Feature == CUSTOMER_FEATURE.STEP_BY_STEP_ORDER
        );
        foreach (var dish in dishes.Where(dish => info.GetInfo(dish) is not null))
        {
            var picture = GoodsPrefabManager.Instance.GetGoodsObject(info, dish);
            picture.Active = false;
            foreach (var visual in picture.AllInTree<Visual>())
                preloader.Prepare(visual, Balloon.PopGrowth);
            if (inTurn)
            {
                picture.LocalScale = OrderBalloon.LaterDishScale;
                foreach (var visual in picture.AllInTree<Visual>())
                    preloader.Prepare(visual);
            }
            picture.Destroy();
        }
    }

    void Sounds()
    {
        for (var owner = pack; owner is not null; owner = owner.Parent)
        {
            foreach (var clip in owner.SoundNames.Select(pack.FindSound).OfType<AudioClip>())
                preloader.Prepare(clip);
        }
    }

    void Template(string path)
    {
        if (world.Resources.FindTemplate(path) is { } template)
            preloader.Prepare(template);
    }
}
