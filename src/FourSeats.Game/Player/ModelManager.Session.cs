namespace FourSeats.Game.Player;

// The server session, and the models that only a server can fill.
public sealed partial class ModelManager
{
    /// <summary>Empty until a session is open.</summary>
    public string m_SessionKey { get; private set; } = "";

    public string m_EncryptKey { get; private set; } = "";

    // Offline play leaves these three unset, and replies pass over whichever is.
    public DailyDataManager? m_daily { get; set; }
    public CostumeData? m_Costume { get; set; }
    public AdvertisementInfo? m_AdvertisementInfo { get; set; }

    public static string GetServerPath(Cmds command) =>
        CommandPaths.All.TryGetValue(command, out string? path)
            ? Network.Instance.m_szHttps + path
            : throw new NotImplementedException($"GetServerPath: {command}");

    public static EncodingType GetEncoding(Cmds command) => EncodingType.Rijndael;

    public void SetSessionKey(JsonNode? session)
    {
        m_SessionKey = session.Text("session_key");
        m_EncryptKey = session.Text("encrypt_key");
        Crypt.SetKey(m_EncryptKey);
    }

    public void ChangeDovizSkin(CostumeParts part, string id)
    {
        if (m_Costume is null)
            return;
        m_Costume.PutOn(part, JsonParse.Instance.GetCostumeV2(part, id));
        m_Costume.ChangeSkin(part, id);
    }
}
