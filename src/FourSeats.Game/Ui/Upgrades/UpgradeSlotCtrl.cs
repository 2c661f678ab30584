namespace FourSeats.Game.Ui;

/// <summary>The pips on an upgrade card: one for each level, lit for those that are owned.</summary>
sealed class UpgradeSlotCtrl : Component
{
    /// <summary>Where the row starts for one pip, two pips and so on, so that it always ends in the card's corner.</summary>
    static readonly float[] Starts = [154, 128, 107, 85, 61, 35, 16];

    public void InitData(UPGRADE_CELL_INFOMATION offer)
    {
        Object.LocalPosition = Object.LocalPosition with
        {
            X = Starts[Math.Clamp(offer.MaxLv, 1, Starts.Length) - 1],
        };
        for (var pip = 0; pip < Starts.Length; pip++)
        {
            var sprite = Object.Require<Sprite>($"Sprite_{pip}");
            sprite.Object.Active = pip < offer.MaxLv;
            sprite.SetSprite(pip < offer.Lv ? "up" : "up2");
        }
    }
}
