using System.Globalization;

namespace FourSeats.Game.Ui;

// The dated confirmations that Korean law asks for when a consent is given or withdrawn.
public sealed partial class DefaultToast
{
    public void TermsCheckBox(bool agreed) => ConfirmConsent("광고성정보 수신 동의", agreed);

    public void GameTermsCheckBox(bool agreed) => ConfirmConsent("게임이용약관 동의", agreed);

    public void IndiTermsCheckBox(bool agreed) => ConfirmConsent("개인정보 수집, 이용동의", agreed);

    public void PushCheckBox(bool agreed) => ConfirmConsent("야간광고성정보 수신 동의", agreed);

    void ConfirmConsent(string consent, bool agreed)
    {
        var today = World.Clock.GetLocalNow().ToString("yyyy.MM.dd", CultureInfo.InvariantCulture);
        Init($"[톨베인]{today}\n{consent}가 {(agreed ? "처리" : "해제")}되었습니다.");
    }
}
