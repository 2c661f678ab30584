/*
 * Stores the player's push choices and registers the device at m_NoticeUrl. ChangePushInfo changes
 * the settings and saves them without a post; SendMergePushPacket posts the current ones as a
 * form. ChangePushInfo and a registration that succeeds both end in SetFirebaseTopic, which saves
 * the settings and, if told to go on, calls CheckTestServer.
 */
using System.Net;

namespace FourSeats.Game.Net;

// The player's wishes about push messages.
public sealed partial class VirtualServer
{
    /// <summary>
    /// Whether a registration that succeeds goes on to CheckTestServer. ChangePushInfo clears it,
    /// and the next registration's reply sets it again, success or not.
    /// </summary>
    bool m_NextProcess = true;

    public void SetFirebaseTopic(bool goOn)
    {
        Network.Instance.DeleteLoading();
        GameSetting.Instance.SaveSetting();
        if (goOn)
            CheckTestServer();
    }

    /// <summary>The same as <see cref="SetFirebaseTopic"/>.</summary>
    public void PushControl(bool goOn) => SetFirebaseTopic(goOn);

    public void ChangePushInfo(bool push, bool nightPush)
    {
        m_NextProcess = false;
        GameSetting.Instance.Push = push;
        GameSetting.Instance.NightPush = nightPush;
        SetFirebaseTopic(false);
    }

    /// <summary>Registers this device for push messages.</summary>
    public void SendMergePushPacket(string userId)
    {
        var settings = GameSetting.Instance;
        (string Key, string Value)[] form =
        [
            ("deviceToken", settings.Token),
            ("platform", Config.Instance.PLATFORM.Digits()),
            ("osVer", GameSetting.GetOSVersion()),
            ("gameVer", GameSetting.VERSION.Digits()),
            ("allowPush", settings.Push ? "Y" : "N"),
            ("allowNight", settings.NightPush ? "Y" : "N"),
        ];
        // The tripled braces leave one literal pair: package "a.b" and user "7" give "Bearer
        // {a.b-7}".
        var call = new HttpCall(
            Network.Instance.m_NoticeUrl + "support/push/regist2",
            ("Authorization", $"Bearer {{{NetSettings.PackageId}-{userId}}}"),
            ServerHeaders.Platform,
            ServerHeaders.Version,
            ServerHeaders.Country,
            ServerHeaders.Form
        )
        {
            Body = string.Join('&', form.Select(field => $"{field.Key}={WebUtility.UrlEncode(field.Value)}")),
        };
        Post(
            call,
            reply =>
            {
                if (reply.Succeeded)
                    SetFirebaseTopic(m_NextProcess);
                m_NextProcess = true;
            }
        );
    }
}
