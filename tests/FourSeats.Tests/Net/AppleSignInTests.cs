/*
 * Checks when an Apple sign-in is kept, with a fake service standing in for the platform's and the
 * expiry measured on the test host's clock.
 */
using System.Buffers.Text;
using System.Text;

namespace FourSeats.Tests.Net;

public sealed class AppleSignInTests : IDisposable
{
    readonly TestGame host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void OnTheDesktopItIsNotAvailable()
    {
        // Nothing steps the game here, so the answer has to arrive within the call to Login.
        SignInResult? result = null;

        AppleManager.Instance.Login(answer => result = answer);

        Assert.Equal("not available", result?.Error);
    }

    /// <summary>
    /// One second left keeps the sign-in, but a token that expires at this very moment does not.
    /// With null the sum is null and prints as nothing, so the claims become {"exp":}, which is not
    /// valid JSON and counts as expired.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(null, false)]
    public void ASignInHoldsUntilTheServersTokenExpires(int? secondsLeft, bool holds)
    {
        var service = new FakeSignIn();
        host.World.Provide<IAppleSignIn>(service);
        var apple = AppleManager.Instance;
        apple.Login(_ => apple.SetAppleData());
        string claims = $$"""{"exp":{{host.Clock.Now.ToUnixTimeSeconds() + secondsLeft}}}""";
        GameSetting.Instance.SetServerToken(
            $"head.{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(claims))}.signature"
        );

        // The second call comes while the first question is unanswered and must not ask again. The
        // answer is Authorized in every case, so only the token's expiry can cause the sign-out.
        apple.GetCredential("p1", null);
        apple.GetCredential("p1", null);
        Assert.Single(service.Questions)(new SignInResult(CredentialState.Authorized));

        Assert.Equal((holds ? "p1" : "", !holds), (apple.AppleID, service.SignedOut));
        Assert.Equal(holds, GameSetting.Instance.m_LoginPlatforms == LOGIN_PLATFORMS.APPLE);
    }

    sealed class FakeSignIn : IAppleSignIn
    {
        public List<Action<SignInResult>> Questions { get; } = [];
        public bool SignedOut { get; private set; }

        public void SignInForApple(Action<string> succeeded, Action<string> failed) =>
            succeeded("""{"personId":"p1","personName":"Pat","personIdToken":"t"}""");

        public void AppleLogout() => SignedOut = true;

        public void GetCredentialState(string userId, Action<SignInResult> answer) => Questions.Add(answer);
    }
}
