namespace FourSeats.Game.Ui;

/// <summary>The web addresses that screens lead to. Each is a launch setting, and empty when it is not set.</summary>
static class Links
{
    public static string Terms => Setting("TermsUrl") ?? JsonParse.Instance.GetTermsUrl();
    public static string Privacy => Setting("PrivacyUrl") ?? JsonParse.Instance.GetPrivacyUrl();
    public static string Store => Setting("StoreUrl") ?? "";
    public static string Support => Setting("SupportUrl") ?? "";
    public static string Share => Setting("ShareUrl") ?? "";

    /// <summary>The Korean edition may have addresses of its own, under the name followed by "Korean".</summary>
    static string? Setting(string name) =>
        (Config.Instance.m_Language == SystemLanguageEx.Korean ? Value($"{name}Korean") : null)
        ?? Value(name);

    static string? Value(string name) => World.Current.Setting(name) is { Length: > 0 } value ? value : null;
}
