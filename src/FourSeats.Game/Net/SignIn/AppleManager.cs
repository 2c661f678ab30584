using System.Buffers.Text;
using System.Text;

namespace FourSeats.Game.Net;

/// <summary>Signs the player in with an Apple account and watches that the sign-in still holds.</summary>
public sealed class AppleManager : SingletonObject<AppleManager>
{
    public string AppleID { get; private set; } = "";
    public string Token_Apple { get; private set; } = "";

    /// <summary>Whether a credential query is under way.</summary>
    public bool isProcCredential { get; private set; }

    static GameSetting Settings => GameSetting.Instance;

    IAppleSignIn Service => World.Service<IAppleSignIn>() ?? World.State<NoAppleSignIn>();

    /// <summary>No screen offers this sign-in.</summary>
    public bool IsSupport() => false;

    public void Login(Action<SignInResult> done) =>
        Service.SignInForApple(
            json => done(OnSuccessAppleSignIn(json)),
            error => done(OnFailAppleSignIn(error))
        );

    /// <summary>Makes the signed-in Apple account the one that the game logs in with.</summary>
    public void SetAppleData()
    {
        Config.Instance.PLATFORM_ID = AppleID;
        Settings.Email = "";
        Settings.GuestForGuidLogin = false;
        Settings.SetLoginPlatform(LOGIN_PLATFORMS.APPLE);
        Settings.SetPlatformID(AppleID);
    }

    public void Clear()
    {
        ClearData();
        Settings.SetLoginPlatform(LOGIN_PLATFORMS.NONE);
    }

    public void ClearData()
    {
        AppleID = Token_Apple = "";
        Settings.SetServerToken("");
        Service.AppleLogout();
    }

    public string GetToken() => Token_Apple != "" ? Token_Apple : Settings.Token_Server;

    /// <summary>Whether the Apple login still holds. An expired server token signs the player out.</summary>
    public bool CheckValidServerToken()
    {
        if (ServerTokenExpired())
        {
            Clear();
            return false;
        }
        return Settings.PlatformID != ""
            && Settings.m_LoginPlatforms == LOGIN_PLATFORMS.APPLE
            && GetToken() != "";
    }

    public void RefreshServerToken()
    {
        if (!ServerTokenExpired())
            return;
        Settings.SetServerToken("");
        Settings.SetLoginPlatform(LOGIN_PLATFORMS.NONE);
    }

    /// <summary>Asks the service about a user. A question asked while another is open is dropped.</summary>
    public void GetCredential(string userId, Action<SignInResult>? done)
    {
        if (isProcCredential)
            return;
        isProcCredential = true;
        Service.GetCredentialState(
            userId,
            result =>
            {
                if (CheckValidServerToken() && result.State == CredentialState.Authorized)
                    AppleID = userId;
                else
                    Clear();
                isProcCredential = false;
                done?.Invoke(result);
            }
        );
    }

    // The token is a JSON Web Token. One whose expiry cannot be read counts as expired.
    static bool ServerTokenExpired()
    {
        if (Settings.Token_Server == "")
            return false;
        if (Settings.Token_Server.Split('.') is not [_, var payload, ..] || !Base64Url.IsValid(payload))
            return true;
        var claims = LenientJson.Parse(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(payload)));
        return !long.TryParse(claims.Text("exp"), out long expiry)
            || expiry <= (Extern.GetCurTime() - DateTime.UnixEpoch).TotalSeconds;
    }

    static SignInResult OnFailAppleSignIn(string error)
    {
        Debug.Log(error);
        return new SignInResult(Error: error);
    }

    SignInResult OnSuccessAppleSignIn(string json)
    {
        var person = LenientJson.Parse(json);
        if (person.Text("personId") == "")
            return OnFailAppleSignIn("The sign-in names no user.");
        AppleID = person.Text("personId");
        Token_Apple = person.Text("personIdToken");
        return new SignInResult(
            UserId: AppleID,
            DisplayName: person.Text("personName"),
            IdToken: Token_Apple
        );
    }
}
