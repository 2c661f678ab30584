/*
 * Checks the guest viewer, scrolling textures and the map camera, each in a new game with only the
 * objects it needs. The tests start a movement, let time run and compare where it ends, so their
 * numbers depend on how the game's time is stepped.
 */
namespace FourSeats.Tests.Ui;

public class ViewerTests
{
    [Fact]
    public void EveryGuestHasEveryMotionOfTheViewer()
    {
        using var game = new TestGame();
        var viewer = new SceneObject("Viewer").Add<CharMotionManager>();
        Assert.Equal(GuestItems.C_0001, viewer.Guest);

        // The viewer moves on by itself from the first guest and ends at None; a missing part on
        // the way is reported below.
        game.RunUntil(() => viewer.Guest == GuestItems.None, limit: 600);

        game.AssertNothingMissing();
    }

    [Fact]
    public void AScrollerReachesItsEndAndStops()
    {
        using var game = new TestGame();
        var sprite = new SceneObject("Water").Add<Sprite>();
        var scroller = sprite.Object.Add(new UVScroller { end_value_u = 3 });

        scroller.Play();
        game.RunUntil(() => scroller.elapsed_time == UVScroller.Ended);

        // The last frame may carry it slightly past 3, but no further than 0.03.
        Assert.InRange(sprite.Scroll.X, 3, 3.03f);
    }

    /// <summary>
    /// The drag moves the map by 300 and it coasts another 3883 if it is wide enough. At a width of
    /// 3920 it stops at 1000, its edge. The 50 upwards is ignored.
    /// </summary>
    [Theory]
    [InlineData(20000, 300 + 3883)]
    [InlineData(3920, 1000)]
    public void AFlungMapCoastsUntilItTiresOrMeetsItsEdge(float width, float end)
    {
        using var game = new TestGame();
        var camera = ScrollCameraManager.Instance;
        camera.Map = new("Map");
        camera.InitScrollMap(width, 1080, centerX: 0);
        game.Step();

        game.Drag(new(200, 0), new(-100, 50), steps: 1);
        game.Run(3);

        Assert.Equal(new(-end, 0), camera.Map.Position.XY());
    }

    /// <summary>
    /// The fingers start 200 apart. Spreading them by 100 takes the size to 440, spreading by 600
    /// stops at the limit of 320, and closing them by 150 stops at 540.
    /// </summary>
    [Theory]
    [InlineData(100, 440)]
    [InlineData(600, 320)]
    [InlineData(-150, 540)]
    public void APinchZoomsAWorldMapWithinItsLimits(float spread, float size)
    {
        using var game = new TestGame();
        Extern.GoScene(SCENE.FIRST_WORLD);
        game.Step();
        var (camera, input) = (ScrollCameraManager.Instance, game.World.Input);
        camera.InitScrollMap(4000, 1080, centerX: 0);
        input.QueuePress(Vector2.Zero);
        input.SecondTouch = new(200, 0);
        // Both touches must be seen at their first distance before it changes, or there is nothing
        // to measure the pinch against.
        game.Run(0.1f);

        input.SecondTouch = new(200 + spread, 0);
        game.Run(0.1f);

        Assert.Equal(size, camera.OrthographicSize);
    }
}
