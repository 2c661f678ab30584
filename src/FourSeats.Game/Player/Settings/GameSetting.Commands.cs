/*
 * Reports finished tutorials and the push token to the servers, and records either one locally
 * only after a successful reply. The registered token is kept in the preferences, where
 * SendPushInfo looks before it sends again.
 */
namespace FourSeats.Game.Player;

// What the settings tell the servers.
public sealed partial class GameSetting
{
    const string RegisteredTokenKey = "TOKEN";

    public void SendTutorialComplete(string key) =>
        Request
            .InSession(
                Cmds.TUTORIAL_COMPLETE,
                (output, result) =>
                {
                    // The set is filled from the list in the reply, not from the key that was
                    // sent.
                    if (result == Errors.NO_ERROR)
                        SetTutorialComplete(output.At("tutorial"));
                }
            )
            .JsonInsertString(key, "tutorial_key")
            .Send();

    /// <summary>Registers the push token unless the server already has it.</summary>
    public void SendPushInfo()
    {
        // After a failed registration the preference still differs from Token, so the next call
        // tries again.
        if (Token != "" && Token != World.Preferences.GetString(RegisteredTokenKey))
            SendPushToken(Token);
    }

    /// <summary>
    /// Sends without comparing, even a token that is already registered.
    /// </summary>
    public void SendPushToken(string token)
    {
        var fields = new HashedFields
        {
            ["session_key"] = ModelManager.Instance.m_SessionKey,
            ["token"] = token,
            ["deviceOs"] = Config.Instance.PLATFORM.Digits(),
            ["language"] = ((int)Config.Instance.m_Language).Digits(),
            ["appVersion"] = VERSION.Digits(),
        };
        HttpExchange.Start(
            ServerHeaders.Account("accountv4/pushtokens", ServerHeaders.Json, fields.ToBody()),
            this,
            reply =>
            {
                // Stores the token that was sent, because Token may have changed before the reply
                // arrived.
                if (reply.Succeeded)
                    World.Preferences.SetString(RegisteredTokenKey, token);
            }
        );
    }
}
