namespace FourSeats.Game.Core;

/// <summary>The small JSON tables that need no start-up. They are seldom asked, so nothing keeps them.</summary>
static class BuiltInTable
{
    public static JsonNode? Load(string path) =>
        LenientJson.Parse(World.Current.Resources.LoadText(path) ?? "");

    /// <summary>Reads a table of languages to texts by key. What the device's language lacks comes in English.</summary>
    public static string InDeviceLanguage(this JsonNode? table, string key) =>
        (table.At(UtilityEx.GetCurLanguageEx().ToString()).At(key) ?? table.At("English").At(key)).AsText();
}
