/*
 * Keeps the policy texts by key and the named privacy links in table order. LoadPolicy replaces
 * both, and the getters read whatever the last load left.
 */
namespace FourSeats.Game.Data;

// The policy table: where the terms and the privacy pages are.
public sealed partial class JsonParse
{
    /// <summary>
    /// A new getter needs its key here too, since only these keys are copied from the table.
    /// </summary>
    static readonly string[] PolicyKeys = ["version", "faq", "terms", "privacy", "gdpr"];

    Dictionary<string, string> m_PrivacyPolicy = [];
    List<(string Name, string Link)> m_PrivacyPolicyLinks = [];

    public bool LoadPolicy(string filePath) =>
        Load(
            filePath,
            table =>
            {
                m_PrivacyPolicy = PolicyKeys.ToDictionary(key => key, key => table.Doc("TOLVANE").Text(key));
                m_PrivacyPolicyLinks =
                [
                    .. table.Array("PRIVACY").Select(row => (row.Text("NAME"), row.Text("link"))),
                ];
            }
        );

    public string GetPrivacyPolicyVersion() => Policy("version");

    public string GetPrivacyPolicyFaq() => Policy("faq");

    public string GetTermsUrl() => Policy("terms");

    public string GetPrivacyUrl() => Policy("privacy");

    public string GetGdprUrl() => Policy("gdpr");

    public IReadOnlyList<(string Name, string Link)> GetPrivacyPolicyLink() => m_PrivacyPolicyLinks;

    /// <summary>
    /// Before a load the dictionary is empty, so each text getter gives an empty string instead of
    /// throwing.
    /// </summary>
    string Policy(string key) => m_PrivacyPolicy.GetValueOrDefault(key, "");
}
