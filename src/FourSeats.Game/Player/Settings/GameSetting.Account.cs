/*
 * Tracks who is signed in, by which platform, and what they have agreed to, for as long as the
 * program runs. SetUserID compares the new id with the current one and deletes local progress when
 * the account changes. Many setters end in SaveSetting, but that writes only the sound and music
 * options, so nothing held here reaches the disk through it.
 */
namespace FourSeats.Game.Player;

// The sign-in state of this run.
public sealed partial class GameSetting
{
    /// <summary>
    /// Keys of finished tutorials. The set grows from server replies, and Clear does not empty it.
    /// </summary>
    readonly HashSet<string> TutorialComplete = [];

    public string UserID { get; private set; } = "";
    public string Email { get; set; } = "";
    public string PlatformID { get; private set; } = "";

    /// <summary>The device's push token.</summary>
    public string Token { get; private set; } = "";

    /// <summary>The game server's login token.</summary>
    public string Token_Server { get; private set; } = "";

    public LOGIN_PLATFORMS m_LoginPlatforms { get; private set; }
    public bool IsNew { get; private set; }
    public bool GuestLogin { get; set; }
    public bool GuestForGuidLogin { get; set; }
    public bool LogOut { get; set; }
    public bool UserAccountMove { get; set; }
    public bool Push { get; set; } = true;
    public bool NightPush { get; set; }
    public bool CheckTerms { get; set; }
    public bool CheckPrivacy { get; set; }
    public bool CheckNewTerms { get; set; }
    public bool ShowPermission { get; set; }
    public bool m_bLinkedAppleSign { get; set; }
    public bool m_bLinkedGoogleSign { get; set; }
    public bool m_bLinkedNubioSign { get; set; }
    public string PartnerCoupons { get; set; } = "";
    public DateTime PartnerCouponsExpireTime { get; set; }

    /// <summary>Whether another account was signed in earlier in this run. The id itself is never saved.</summary>
    public bool IsOtherUser(string id) =>
        UserData.PlainUserID(id) is { Length: > 0 } plain && UserID != "" && UserID != plain;

    /// <summary>Notes who is signed in. A change of account deletes the previous player's progress.</summary>
    public void SetUserID(string id)
    {
        // This must run before the assignment below, since it compares the new id with the old
        // UserID. With "a" signed in, "b" deletes the progress, while "a" again, or any id when
        // UserID is empty, deletes nothing.
        if (IsOtherUser(id))
            Extern.DeleteAreaData();
        UserID = UserData.PlainUserID(id);
        SaveSetting();
    }

    /// <summary>
    /// Once the id is empty, IsOtherUser is false for any id, so the next SetUserID keeps the local
    /// progress.
    /// </summary>
    public void ClearUserID() => UserID = "";

    public void SetLoginPlatform(LOGIN_PLATFORMS platform)
    {
        Debug.LogWarning($"SetLoginPlatform :{platform}");
        // Recomputed on each call, so choosing any platform other than GUEST also ends the guest
        // state.
        GuestLogin = platform == LOGIN_PLATFORMS.GUEST;
        m_LoginPlatforms = platform;
        SaveSetting();
    }

    public void ReleaseCheck(bool agreed)
    {
        CheckTerms = CheckPrivacy = agreed;
        // Refusing also forgets the identity, and the next sign-in then counts as the first of the
        // run.
        if (!agreed)
            UserID = Email = PlatformID = "";
        SaveSetting();
    }

    public void SetToken(string token) => Token = token;

    public void SetServerToken(string token)
    {
        Token_Server = token;
        SaveSetting();
    }

    public void SetPlatformID(string id)
    {
        PlatformID = id;
        SaveSetting();
    }

    public void SetPush(JsonNode? preferences)
    {
        // Only an exact "Y" switches a push option on; any other text switches it off, although
        // Push starts as true.
        Push = preferences.Text("allowPush") == "Y";
        NightPush = preferences.Text("allowNight") == "Y";
    }

    /// <summary>
    /// Resets only part of the state: Email, both tokens, the login platform and Push keep their
    /// values.
    /// </summary>
    public void Clear()
    {
        UserID = PlatformID = PartnerCoupons = "";
        CheckPrivacy = CheckNewTerms = NightPush = CheckTerms = false;
        m_bLinkedAppleSign = m_bLinkedGoogleSign = m_bLinkedNubioSign = false;
        PartnerCouponsExpireTime = default;
        IsNew = true;
        // SetCurWorld also calls SaveSetting, so no separate save is needed here.
        SetCurWorld(WORLD.FIRST_WORLD);
    }

    /// <summary>
    /// Merges the keys into those already known, so a reply with a shorter list removes nothing and
    /// repeated keys count once.
    /// </summary>
    public void SetTutorialComplete(JsonNode? keys) =>
        TutorialComplete.UnionWith(keys.Elements().Select(key => key.AsText()));

    public bool GetCompleteTutorial(string key) => TutorialComplete.Contains(key);

    public int GetCompleteTutorialCount() => TutorialComplete.Count;
}
