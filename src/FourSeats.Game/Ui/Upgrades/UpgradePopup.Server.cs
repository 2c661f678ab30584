/*
 * Sends an upgrade request and shows the answer. SendUpgrade locks input and scrolling for both
 * the normal and the free command. On success ShowUpgrade takes over, and its two end methods lift
 * the locks; otherwise RecvItemUpgradePacket lifts them itself.
 */
namespace FourSeats.Game.Ui;

// An upgrade that the server sells. Offline play does not take this path.
public sealed partial class UpgradePopup
{
    public void SendItemUpgradePacket(UPGRADE_CELL_INFOMATION offer) => SendUpgrade(Cmds.ITEM_UPGRADE, offer);

    public void SendItemUpgradePacketFromFree(UPGRADE_CELL_INFOMATION offer) =>
        SendUpgrade(Cmds.ITEM_UPGRADE_FREE, offer);

    /// <summary>
    /// Null means that no box is shown; the refusal is then marked by the sound alone.
    /// </summary>
    static string? RefusalMessage(Errors result) =>
        result switch
        {
            Errors.NOT_EXIST_ITEM or Errors.ITEM_LEVEL_MAX or Errors.NOT_ENOUGHT_LUNY => result.Name(),
            Errors.NOT_ENOUGHT_GEM => "NOT_ENOUGH_GEM",
            Errors.NOT_ENOUGHT_COIN => "NOT_ENOUGH_MONEY",
            Errors.AREA_NOT_OPENED => "UPGRADE_RANKING",
            _ => null,
        };

    void SendUpgrade(Cmds command, UPGRADE_CELL_INFOMATION offer)
    {
        Sound.Play(SND.SELECT_BT_SND);
        isWaitServerResponse = true;
        EnableScrolling(false);
        Request
            .InSession(command, RecvItemUpgradePacket)
            .JsonInsertString(Game.GetAreaString(), "area_id")
            .JsonInsertString(offer.ID, "item_id")
            .JsonInsertInt((int)offer.UpgradeAttr, "func_id")
            .Send();
    }

    // The model hub has already taken over the new wallet and level.
    void RecvItemUpgradePacket(JsonNode? output, Errors result)
    {
        if (IsClosing)
            return;
        var upgrade = output.At("upgrade");
        // Item and attribute together identify an offer, since one item can have several. All tabs
        // are searched, as the player's current tab need not hold it.
        var offer = tabs.SelectMany(tab => tab.Offers)
            .FirstOrDefault(o =>
                o.ID == upgrade.Text("item_id") && (int)o.UpgradeAttr == upgrade.Int("func_id")
            );
        if (result == Errors.NO_ERROR && offer is { Lv: > 0 })
        {
            Sound.Play(SND.UPGRADE_SND);
            // The level is kept in range: with a maximum of 5, a reply of 9 shows 5 and a reply
            // without a positive level shows 1.
            ShowUpgrade(offer, Math.Clamp(upgrade.Int("item_lv"), 1, offer.MaxLv));
            return;
        }

        isWaitServerResponse = false;
        EnableScrolling(true);
        if (result != Errors.NO_ERROR)
            Sound.Play(SND.LACK_SND);
        if (RefusalMessage(result) is { } message)
            Game.OkBox(Extern.GetMsg(message));
    }
}
