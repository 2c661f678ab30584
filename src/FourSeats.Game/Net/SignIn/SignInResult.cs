namespace FourSeats.Game.Net;

/// <summary>Whether a user's sign-in still holds.</summary>
public enum CredentialState
{
    Revoked = 0,
    Authorized = 1,
    NotFound = 2,
}

/// <summary>The sign-in service's answer. <paramref name="Error"/> is empty on success.</summary>
public sealed record SignInResult(
    CredentialState State = CredentialState.Revoked,
    string UserId = "",
    string DisplayName = "",
    string IdToken = "",
    string Error = ""
)
{
    // The generated text would show the token.
    public override string ToString() => $"{State} {UserId} {Error}";
}
