using FourSeats.Desktop;
using FourSeats.Tests.Engine;
using FourSeats.Tests.Tools;
using FourSeats.Tools;

namespace FourSeats.Tests.Stage;

[ParallelCases]
public sealed class StagePreloadTests
{
    const int LastStage = 30;
    const int StepsBetweenLooks = 6;

    /// <summary>
    /// Every area's first stage, where the fewest stations stand from the start to announce a picture that what is
    /// set down later shares, and its last at every upgrade, where the most can appear.
    /// </summary>
    public static TheoryData<AreaItems, int> Stages()
    {
        var stages = new TheoryData<AreaItems, int>();
        foreach (var record in RestaurantRecord.All(ContentLibrary.Shipped))
        {
            stages.Add(record.Area, 1);
            stages.Add(record.Area, LastStage);
        }
        return stages;
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void EveryPictureThatPlayShowsWasAnnounced(AreaItems area, int stage)
    {
        var options = new PlayOptions { Upgrades = stage == LastStage ? Upgrades.Max : Upgrades.None };
        using var career = new Career(area, options);
        var (world, announced, list) = (career.Host.World, new Announcements(), new DrawList());
        // The largest copy that each picture is shown at: 0 at the scene's size.
        Dictionary<Picture, int> shown = [];
        world.Provide<Preloader>(announced);
        career.Host.Stepped += () =>
        {
            // Popups and hints are made as they open, while the clock stands still.
            if (
                world.Frame % StepsBetweenLooks != 0
                || PopupUIManager.Instance.Top is not null
                || ImageTutorialManager.IsShowing
            )
                return;
            foreach (var item in list.Of(world))
            {
                if (item.Picture is { } picture && item.Transform.GetDeterminant() != 0)
                {
                    var copy = Raster.CopyFor(Renderer.ShownScale(item));
                    shown[picture] = Math.Min(copy, shown.GetValueOrDefault(picture, copy));
                }
            }
        };

        career.Enter(stage);
        new StagePlayer(career.Host, options).Play();

        // What is wanted only at a smaller copy is drawn from it, or from a larger one, wherever it is smaller.
        Assert.NotEmpty(shown);
        Assert.Empty(
            shown
                .Where(each =>
                    !announced.Scales.ContainsKey(each.Key)
                    && !announced
                        .ShownAt.GetValueOrDefault(each.Key, [])
                        .Any(share => Raster.CopyFor(share) is > 0 and var copy && copy <= each.Value)
                )
                .Select(each => $"{each.Key.Drawing.Id} {Raster.ScaleOfCopy(each.Value):0.00}")
        );
    }

    /// <summary>
    /// What the HUD, the order balloons and the kitchen's steam and particles show for long at well below their own
    /// size, each has its smaller copy announced, so that it is not made in play: the guests waiting their turn, the
    /// emblem, a dish of a guest who takes them in turn.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void WhatPlayShowsSmallerForLongIsAnnouncedAtThatSize(AreaItems area, int stage)
    {
        var options = new PlayOptions { Upgrades = stage == LastStage ? Upgrades.Max : Upgrades.None };
        using var career = new Career(area, options);
        var (world, announced, list) = (career.Host.World, new Announcements(), new DrawList());
        // The smaller copy that each picture is shown at, at how many looks in a row, and those shown for long.
        Dictionary<(Picture, int Copy), (int Looks, long Frame)> smaller = [];
        HashSet<(Picture Picture, int Copy)> held = [];
        world.Provide<Preloader>(announced);
        career.Host.Stepped += () =>
        {
            if (world.Frame % StepsBetweenLooks != 0 || PopupUIManager.Instance.Top is not null)
                return;
            foreach (var item in list.Of(world))
            {
                if (
                    item.Picture is not { } picture
                    || item.Transform.GetDeterminant() == 0
                    || Raster.CopyFor(Renderer.ShownScale(item)) is not (> 0 and var copy)
                )
                    continue;
                var (looks, frame) = smaller.GetValueOrDefault((picture, copy));
                looks =
                    frame == world.Frame - StepsBetweenLooks ? looks + 1
                    : frame == world.Frame ? looks
                    : 1;
                smaller[(picture, copy)] = (looks, world.Frame);
                if ((looks - 1) * StepsBetweenLooks >= PictureTextures.HeldSteps)
                    held.Add((picture, copy));
            }
        };

        career.Enter(stage);
        new StagePlayer(career.Host, options).Play();

        Assert.NotEmpty(held);
        Assert.Empty(
            held.Where(each =>
                    Raster.CopyFor(announced.Smallest.GetValueOrDefault(each.Picture, 1)) < each.Copy
                    && !announced
                        .ShownAt.GetValueOrDefault(each.Picture, [])
                        .Any(share => Raster.CopyFor(share) == each.Copy)
                )
                .Select(each => $"{each.Picture.Drawing.Id} {Raster.ScaleOfCopy(each.Copy):0.00}")
        );
    }

    /// <summary>The bica cup is fitted to a balloon at more than its own size, and grows further as the balloon pops up.</summary>
    [Fact]
    public void AnOrderedDishIsAnnouncedAsLargeAsItsBalloonShowsIt()
    {
        var options = new PlayOptions { Upgrades = Upgrades.Max };
        using var career = new Career(AreaItems.A_4008, options);
        var (world, announced) = (career.Host.World, new Announcements());
        world.Provide<Preloader>(announced);
        Dictionary<Picture, float> shown = [];
        career.Host.Stepped += () =>
        {
            foreach (var sprite in world.UiRoot.AllInTree<Sprite>())
            {
                if (sprite.Picture is { } picture && sprite.Object.GetInParents<OrderBalloon>() is not null)
                    shown[picture] = MathF.Max(shown.GetValueOrDefault(picture), sprite.Object.Scale.X);
            }
        };

        career.Enter(LastStage);
        new StagePlayer(career.Host, options).Play();

        // A passing enlargement may use up the oversampling of what was announced.
        Assert.Contains(shown, each => each.Key.Drawing.Id == "B_408003" && each.Value > Raster.Oversampling);
        Assert.Empty(
            shown
                .Where(each =>
                    each.Value
                    > 1.01f * MathF.Max(announced.Scales.GetValueOrDefault(each.Key), Raster.Oversampling)
                )
                .Select(each => $"{each.Key.Drawing.Id} {each.Value:0.00}")
        );
    }

    /// <summary>The shop's icons of every item at every level would take a page of their own, and only the shop shows them.</summary>
    [Fact]
    public void NoUpgradeIconIsAnnouncedForPlay()
    {
        using var career = new Career(AreaItems.A_0009, new PlayOptions { Upgrades = Upgrades.Max });
        var announced = new Announcements();
        career.Host.World.Provide<Preloader>(announced);
        career.Enter(LastStage);

        var ids = announced.Pictures.Select(picture => picture.Drawing.Id).ToList();
        Assert.Contains("S_9001", ids);
        Assert.DoesNotContain(ids, id => id.StartsWith("S_9001_P", StringComparison.Ordinal));
    }
}
