/*
 * Asks the server to allow a start and acts on its reply. SendStartPacket locks the popup through
 * isWaitServerResponse and names RecvStageStart as the receiver. That method unlocks it, reports a
 * refusal or books the items used, and then ends in StartGame, either at once or after the energy
 * effect.
 */
namespace FourSeats.Game.Ui;

// A start that the server must allow first. Offline play does not take this path.
public sealed partial class StartPopup
{
    const float EnergyFlightSeconds = 1;

    public void SendStartPacket()
    {
        if (Game.m_GameMode is not (GameMode.NORMAL or GameMode.MASTER))
            return;
        isWaitServerResponse = true;
        Request
            .InSession(Game.IsMasterMode ? Cmds.MASTER_STAGE_START : Cmds.NORMAL_STAGE_START, RecvStageStart)
            .JsonInsertString(Game.GetAreaString(), "area_id")
            .JsonInsertInt(Game.GetStage(), "stage")
            .JsonInsertString(Game.m_szUseOnceItem, "item_id")
            .Send();
    }

    void RecvStageStart(JsonNode? output, Errors result)
    {
        // Unlocking comes before the checks, so a refused start leaves the popup usable for
        // another try.
        isWaitServerResponse = false;
        if (result == Errors.NOT_ENOUGHT_ENERGY)
            Game.OkBox(Extern.GetMsg("NOT_ENOUGH_ENERGY"));
        else if (result == Errors.NOT_ENOUGHT_QUANTITY && !Game.IsMasterMode)
            Game.OkBox(Extern.GetMsg("NOT_ENOUGHT_QUANTITY"));
        if (result != Errors.NO_ERROR || IsClosing)
            return;

        if (output.At("inventory").At("use_item") is JsonArray used)
        {
            ItemManager.Instance.UseMyInven(used);
            Game.ApplyItem(used);
        }
        UserMoneyUI.Existing?.UpdateUserMoney(animated: true);

        var button = objPrefab.Require("StartBtn");
        int energy = output.At("user").Int("add_energy");
        if (
            Game.CreateInGameMoneyEffect(
                MoneyTypes.Energy.Name(),
                energy,
                button.LocalPosition,
                button.Parent
            )
            is null
        )
        {
            // With no effect to wait for, the stage starts at once.
            StartGame();
            return;
        }
        // The stage is paid for: it can be neither started again nor called off while the energy flies.
        isWaitServerResponse = true;
        // StartGame clears the flag itself before it closes the popup, so nothing has to unlock it
        // here.
        After(EnergyFlightSeconds, StartGame);
    }
}
