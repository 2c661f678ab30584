/*
 * Checks a scrolling list that shows its data through a fixed set of reused items. The constructor
 * builds a clipped view around a three-column list and hooks a refresh callback, which notes in a
 * dictionary the data index last given to each item. The tests spawn a list first, then move or
 * click it and compare the items' places and the callbacks with those noted indexes.
 */
namespace FourSeats.Tests.Ui;

public sealed class ScrollListTests : IDisposable
{
    const int PerLine = 3;
    const float LineHeight = 120;

    readonly TestGame game = TestGame.Cold();
    readonly Dictionary<SceneObject, int> shown = [];
    readonly ScrollListWrapper list;

    public ScrollListTests()
    {
        var view = new SceneObject("View", game.World.UiRoot);
        view.Add<Panel>().ClipArea = new(new(-200, -420), new(900, LineHeight / 2));
        view.Add(new ScrollView(vertical: true));
        list = new SceneObject("Content", view).Add<ScrollListWrapper>();
        list.Grid.arrangement = ScrollListWrapper.Arrangement.Vertical;
        (list.Grid.cellWidth, list.Grid.cellHeight, list.Grid.maxPerLine) = (340, -LineHeight, PerLine);
        list.SetRefreshCallback((item, index) => shown[item] = index);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(17)]
    [InlineData(1000)]
    public void AFixedSetOfItemsShowsEveryEntryInItsPlaceWhereverTheViewIs(int size)
    {
        Spawn(size, progress: -1);
        foreach (var progress in new[] { 0, 0.013f, 0.6f, 1, 0.3f })
        {
            list.SetProgress(progress);
            // ToDictionary throws on a repeated key, so two active items showing the same entry
            // fail here.
            var active = list.Object.Children.Where(item => item.Active).ToDictionary(item => shown[item]);
            var top = (int)(list.ScrollView.Offset / LineHeight) * PerLine;

            Assert.All(
                Enumerable.Range(top, 5 * PerLine).Where(index => index < size),
                index =>
                    Assert.Equal(
                        new(index % PerLine * 340, index / PerLine * -LineHeight),
                        active[index].LocalPosition.XY()
                    )
            );
            // With size 0 the range is empty, so even one active item fails.
            Assert.All(active.Keys, index => Assert.InRange(index, 0, size - 1));
        }
        Assert.Equal((4 + 5) * PerLine, list.Object.Children.Count);
    }

    [Fact]
    public void ClicksAndSingleRefreshesGoByDataIndex()
    {
        Spawn(1000, progress: 0.5f);
        List<int> calls = [];
        list.SetClickCallback((_, index) => calls.Add(index));
        var (item, index) = shown.First(each => each.Key.Position.Y is < 0 and > -300);

        game.Click(item);
        // Refreshes are logged as negative numbers to tell them from clicks in the same list.
        list.SetRefreshCallback((_, refreshed) => calls.Add(-refreshed));
        list.RefreshSpecifiedItem(index);
        // Halfway through 1000 entries no item shows entry 100, so this must call nothing.
        list.RefreshSpecifiedItem(100);

        Assert.Equal([index, -index], calls);
    }

    void Spawn(int size, float progress) =>
        list.SpawnNewList(
            Assert.IsType<Template>(game.World.Resources.LoadTemplate("Kit/Button")),
            size,
            progress
        );
}
