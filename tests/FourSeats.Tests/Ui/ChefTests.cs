/*
 * Checks the chef's animation and the depth order of her picture layers on a running game. One
 * test plays each motion and notes where it settles; the other compares layer depths before and
 * after she turns and changes dress.
 */
namespace FourSeats.Tests.Ui;

public class ChefTests
{
    [Fact]
    public void EveryMotionIsDrawnAndTheShortOnesSettle()
    {
        using var game = new TestGame();
        var chef = game.Game.m_Doviz;
        chef.ShowDoviz(Vector3.Zero, DIR.LEFT, 1, game.World.UiRoot);

        // The motions follow one another on the same chef, each unlooped for four seconds. ANGRY
        // must have passed into ANGRY_IDLE by then, while FAIL holds.
        var settled = Enum.GetValues<DOVIZ_MOTION>().ToDictionary(motion => motion, Play);

        Assert.Equal(DOVIZ_MOTION.ANGRY_IDLE, settled[DOVIZ_MOTION.ANGRY]);
        Assert.Equal(DOVIZ_MOTION.IDLE, settled[DOVIZ_MOTION.CRY]);
        Assert.Equal(DOVIZ_MOTION.FAIL, settled[DOVIZ_MOTION.FAIL]);
        game.AssertNothingMissing();

        DOVIZ_MOTION Play(DOVIZ_MOTION motion)
        {
            chef.SetDovizMotion(motion, loop: false);
            game.Run(4);
            return chef.m_CurMotion;
        }
    }

    [Fact]
    public void HerLayersKeepTheirOrderWhenSheTurnsOrChangesDress()
    {
        using var game = new TestGame();
        var chef = game.Game.m_Doviz;
        var root = chef.ShowDoviz(Vector3.Zero, DIR.LEFT, 1, game.World.UiRoot);
        var facingLeft = Depths();

        chef.ShowDoviz(Vector3.Zero, DIR.RIGHT, 1, game.World.UiRoot);
        chef.ChangeDress("CUS_1000", forced: true);
        game.Step();

        Assert.Equal(facingLeft, Depths());

        // Reads the root returned by the first ShowDoviz, keyed by layer name, so a layer added,
        // lost or moved in depth breaks the equality.
        Dictionary<string, float> Depths() =>
            root.Children.ToDictionary(layer => layer.Name, layer => layer.Position.Z);
    }
}
