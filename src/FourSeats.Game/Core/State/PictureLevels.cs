using System.Globalization;

namespace FourSeats.Game.Core;

/// <summary>Which of a restaurant's pictures grow with the level of an ingredient or plate.</summary>
/// <remarks>
/// The restaurant's text "PictureLevels" maps an id to that item, and optionally, after a blank, to a picture
/// name with {0} for the level.
/// </remarks>
sealed class PictureLevels(AreaItems area)
{
    readonly JsonNode? links = LenientJson.Parse(MyAssetBundle.LoadText(area.Name(), nameof(PictureLevels)));

    public string NameOf(string id, InfoManager stage)
    {
        var link = links.Text(id).Split(' ');
        var pattern = link.ElementAtOrDefault(1) ?? id + "_{0}";
        return string.Format(CultureInfo.InvariantCulture, pattern, LevelOf(link[0], stage) ?? 1);
    }

    static int? LevelOf(string item, InfoManager stage) =>
        EnumName.TryParse<StuffItems>(item, out var stuff) ? stage.GetInfo(stuff)?.Lv
        : EnumName.TryParse<BowlItems>(item, out var bowl) ? stage.GetInfo(bowl)?.Lv
        : null;
}
