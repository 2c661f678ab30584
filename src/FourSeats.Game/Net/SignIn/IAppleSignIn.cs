namespace FourSeats.Game.Net;

/// <summary>The platform's Apple sign-in. Answers arrive on the game's thread.</summary>
public interface IAppleSignIn
{
    /// <param name="succeeded">Receives a JSON text with "personId", "personName" and "personIdToken".</param>
    /// <param name="failed">Receives the reason.</param>
    void SignInForApple(Action<string> succeeded, Action<string> failed);

    void AppleLogout();

    void GetCredentialState(string userId, Action<SignInResult> answer);
}

/// <summary>What a host without that service answers.</summary>
sealed class NoAppleSignIn : IAppleSignIn
{
    const string Reason = "not available";

    public void SignInForApple(Action<string> succeeded, Action<string> failed) => failed(Reason);

    public void AppleLogout() { }

    public void GetCredentialState(string userId, Action<SignInResult> answer) =>
        answer(new SignInResult(CredentialState.NotFound, Error: Reason));
}
