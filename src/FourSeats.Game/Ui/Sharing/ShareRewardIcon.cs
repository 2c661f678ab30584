/*
 * Ties one paying share's coins to the objects that mark it on the gauge. Show sets the earned or
 * unearned state at once, while Earn is a routine that plays the change. FriendSharePopup runs
 * Earn first and Show after it, and it is Show that turns on the Rewarded mark.
 */
namespace FourSeats.Game.Ui;

/// <summary>The mark on the share gauge for a share that pays.</summary>
sealed class ShareRewardIcon
{
    const float FillSeconds = 0.5f;
    const float StampDelay = 0.2f;
    const float StampSeconds = 0.3f;
    const float StampScale = 2.5f;

    readonly Sprite ring;
    readonly SceneObject stamp;

    public ShareRewardIcon(SceneObject root, int coins)
    {
        (Root, Coins) = (root, coins);
        (ring, stamp) = (root.Require<Sprite>("Bg"), root.Require("Icon"));
        root.Require<Label>("Amount").Text = Extern.GetByTheThousands(coins);
    }

    public SceneObject Root { get; }
    public int Coins { get; }

    public void Show(bool earned) =>
        ring.Object.Active = stamp.Active = Root.Require("Rewarded").Active = earned;

    /// <summary>Fills the ring, then stamps it.</summary>
    public IEnumerable<Wait> Earn()
    {
        (ring.Object.Active, ring.FillAmount) = (true, 0);
        yield return Wait.For(ring.FillTo(1, FillSeconds));
        yield return Wait.Seconds(StampDelay);
        (stamp.Active, stamp.LocalScale) = (true, new(StampScale));
        // The stamp appears at 2.5 times its size and shrinks to 1, as if pressed on.
        yield return Wait.For(stamp.ScaleTo(Vector3.One, StampSeconds));
    }
}
