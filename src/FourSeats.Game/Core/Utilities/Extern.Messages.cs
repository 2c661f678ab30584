using System.Globalization;

namespace FourSeats.Game.Core;

// Texts for the player, by key.
public static partial class Extern
{
    public static void InitVariable() => Config.Instance.Init();

    public static string GetMsg(string key) => JsonParse.Instance.GetMessage(key);

    public static string GetMsg(string key, int index) => JsonParse.Instance.GetMessage(key, index);

    /// <summary>A message with its {0}, {1}… filled in.</summary>
    public static string FormatMsg(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetMsg(key), values);

    /// <summary>A message that can be had when the language table cannot; empty for an unknown key.</summary>
    public static string GetMsgFromLocal(string key) =>
        BuiltInTable.Load("Data/msg").At(key).Text(GetLanguage());

    public static string GetLanguage() => Config.Instance.m_Language == SystemLanguageEx.Korean ? "ko" : "en";
}
