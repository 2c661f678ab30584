/*
 * Sends the kind of the last rewarded advert to the server; the reply refreshes the money display
 * and runs whichever callbacks are still stored.
 */
namespace FourSeats.Game.Ui;

// Reports a watched advert to the server, which then pays for it.
public sealed partial class MediationAdsMgr
{
    public void sendADSPacketForCompensation()
    {
        bool leftIdle = GameExtern.Instance.m_QuitGameBecauseNoInput;
        Debug.Log($"SendADSPacketForCompensation leftIdle :{leftIdle} adsType :{m_adsTypeForCompensation}");
        // Returning here sends no request, so the stored callbacks are neither run nor cleared.
        if (leftIdle)
            return;
        Request
            .InSession(Cmds.ADVERTISEMENT_VIEW, recvADSPacketForCompensation)
            .JsonInsertString(m_adsTypeForCompensation.Name(), "category")
            .Send();
    }

    public void recvADSPacketForCompensation(JsonNode? output, Errors result)
    {
        Network.Instance.DeleteLoading();
        Debug.Log($"RecvADSPacketForCompensation response :{output.Masked()} error :{result}");
        // Taken before the result is checked, so an error clears them too.
        var (reward, end) = TakeCallbacks();
        if (result == Errors.NO_ERROR)
        {
            UserMoneyUI.Existing?.UpdateUserMoney(true);
            reward?.Invoke(output);
        }
        else
        {
            GameExtern.Instance.OkBox($"Error : {result}\n{output.Masked()}");
        }
        // Runs after an error as well; on success it follows the reward, whereas Finish runs it
        // first.
        end?.Invoke();
    }
}
