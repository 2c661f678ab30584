/*
 * Checks that a second toast takes over the fading plate of the first, stands at full strength 0.9
 * seconds later and is gone after 2.1, counted from its own start.
 */
namespace FourSeats.Tests.Ui;

public sealed class ToastTests
{
    [Fact]
    public void ANewToastReplacesAFadingOneAndGetsItsFullTime()
    {
        using var game = TestGame.Cold();
        DefaultToast.Instance.Init("first");
        game.Run(1.5f);
        var plate = Assert.Single(game.World.UiRoot.Children);
        Assert.Equal(0.5, plate.Alpha, 0.02);

        DefaultToast.Instance.Init("second");
        Assert.Empty(game.Texts);
        game.Run(0.9f);
        Assert.Equal(("second", 1), (Assert.Single(game.Texts), plate.Alpha));

        game.Run(1.2f);
        Assert.Empty(game.World.UiRoot.Children);
    }
}
