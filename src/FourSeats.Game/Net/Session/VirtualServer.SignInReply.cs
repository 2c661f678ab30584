/*
 * Turns the reply to the guest sign-in into the next step for this device. RecvCreateSessionPacket
 * reduces the text to one result code and branches on it. Success goes to SignIn, which stores the
 * account and either carries on through CheckTestServer or, for another user, returns to the
 * title. Most refusals show a message whose handler resets local data through NewAccountFail or
 * StartOverAsNewGuest.
 */
using static FourSeats.Game.Net.Errors;

namespace FourSeats.Game.Net;

// What each answer to the guest sign-in means for the account on this device.
public sealed partial class VirtualServer
{
    /// <summary>Gives up the account and all that this device has saved, and returns to the title.</summary>
    public static void NewAccountFail()
    {
        // With GuestForGuidLogin set, the settings file is kept; the return to the title below
        // happens either way.
        if (!GameSetting.Instance.GuestForGuidLogin)
            Extern.DeleteSettingFile();
        Extern.GoTitleSceneWithDeleteFile();
    }

    /// <summary>Deletes all progress and returns to the title under a new guest id.</summary>
    internal static void StartOverAsNewGuest()
    {
        World.Current.Preferences.DeleteKey(LocalData.PREF_FRIENDS_SCORE_LIST);
        var settings = GameSetting.Instance;
        settings.LogOut = true;
        settings.SetLoginPlatform(LOGIN_PLATFORMS.NONE);
        settings.ReleaseCheck(false);
        // The sign-in fields read the GUID from Config, so the next sign-in names the new guest.
        Config.Instance.NewMakeGUID();
        Extern.GoTitleSceneWithDeleteFile();
    }

    void RecvCreateSessionPacket(string text)
    {
        // The result must be an integer, and a result of 0 must also name a user. A reply of
        // {"result":0} alone therefore becomes UNSTABLE_NETWORK and falls to the default case,
        // which leaves the account as it is.
        var reply = LenientJson.Parse(text);
        var account = reply.At("gameserver");
        // A success that names nobody would otherwise pass for a change of account.
        bool readable =
            reply.At("result").TryInt(out int code)
            && (code != 0 || UserData.PlainUserID(account.Text("user_id")) != "");
        var result = readable ? (Errors)code : UNSTABLE_NETWORK;
        switch (result)
        {
            case NO_ERROR:
                SignIn(account);
                break;
            // Carries on as after a sign-in, but without SignIn, so m_IsConnected is not set here.
            case REQUESTED_UNLINK or BLACK_LIST:
                CheckTestServer();
                break;
            case REQUIRE_UPDATE:
                Network.Quit();
                break;
            case NO_ACCOUNT or REQUIRE_PASSWORD:
                // Saved first, because NewAccountFail may keep the settings file, and the blank
                // address must then be in it.
                GameSetting.Instance.Email = "";
                GameSetting.Instance.SaveSetting();
                NewAccountFail();
                break;
            case UNLINK_COMPLETE:
                GameExtern.Instance.OkBox("이미 탈퇴되었습니다.", NewAccountFail);
                break;
            case PLATFORM_UNAUTHORIZED:
                Tell("PLATFORM_UNAUTHORIZED", StartOverAsNewGuest);
                break;
            case INVALID_EMAIL:
                Tell("GUEST_MSG8", StartOverAsNewGuest);
                break;
            case ID_GEN_FAIL:
                Tell("ID_GEN_FAIL", NewAccountFail);
                break;
            case TRY_FACEBOOK_PLATFORM:
                Tell("FACEBOOK_GUEST_ALREADY", NewAccountFail);
                break;
            case TRY_APPLE_PLATFORM:
                Tell("APPLE_GUEST_ALREADY", NewAccountFail);
                break;
            case TRY_WECHAT_PLATFORM:
                Tell("WECHAT_GUEST_ALREADY", NewAccountFail);
                break;
            default:
                // A code that Errors has no name for is shown as its number.
                Network.ShowError($"Code:{result}", Extern.GoTitleScene);
                break;
        }

        static void Tell(string message, Action ok) => GameExtern.Instance.OkBox(Extern.GetMsg(message), ok);
    }

    void SignIn(JsonNode? account)
    {
        m_IsConnected = true;
        var settings = GameSetting.Instance;
        // Asked before SetUserID below replaces the stored id.
        bool otherUser = settings.IsOtherUser(account.Text("user_id"));
        if (otherUser)
        {
            // The post box and the stage marks belong to the previous user and must not show up
            // for the new one.
            LocalData.Instance.DataReset(HashItems.POSTBOX);
            Config.Instance.ClearFocusStage();
            Config.Instance.ClearUpgradeLookStage();
            Config.Instance.SaveConfig();
        }
        settings.SetUserID(account.Text("user_id"));
        // A reply without a token leaves the stored one in place.
        if (account.At("loginToken") is JsonValue token)
            settings.SetServerToken(token.AsText());
        // Ends before the links are read and before CheckTestServer, so commands that wait stay in
        // the queue.
        if (otherUser)
        {
            settings.ReleaseCheck(false);
            Extern.GoTitleSceneWithMissmatchUserID();
            return;
        }

        Extern.SetServerTime(account.Text("current_datetime"));
        // When "social_id" is no object, an empty one stands in: the link flags keep their values,
        // but the display ids are still cleared.
        ReadLinks(account.At("social_id") as JsonObject ?? []);
        Show(LoginStep.SignedIn);
        CheckTestServer();
    }

    static void ReadLinks(JsonObject links)
    {
        var settings = GameSetting.Instance;
        settings.m_bLinkedNubioSign = IsLinked("nubio") ?? settings.m_bLinkedNubioSign;
        settings.m_bLinkedGoogleSign = IsLinked("google") ?? settings.m_bLinkedGoogleSign;
        settings.m_bLinkedAppleSign = IsLinked("apple") ?? settings.m_bLinkedAppleSign;
        Config.Instance.ClearDisplayID();
        // The key with a JSON null stores the text "null"; without the key, nothing is stored
        // after the clear above.
        if (links.TryGetPropertyValue("apple", out var apple))
            Config.Instance.SetPlatformDisplayID(LOGIN_PLATFORMS.APPLE, apple?.AsText() ?? "null");

        // Has three answers: true for a plain value, false for a JSON null, and null, which keeps
        // the old flag, for a missing key or a nested value. {"google":null,"apple":"x"} unlinks
        // google, links apple and leaves nubio alone.
        bool? IsLinked(string platform) =>
            links.TryGetPropertyValue(platform, out var id) && id is null or JsonValue
                ? id is not null
                : null;
    }
}
