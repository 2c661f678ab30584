namespace FourSeats.Game.Stage;

/// <summary>Reports how far a player has read, by the known fragments in a tutorial's text.</summary>
public sealed class TutorialLogManager : Singleton<TutorialLogManager>
{
    /// <summary>For each fragment, its group and its number in that group.</summary>
    JsonNode? m_Data;

    public void RecodeLog(string text)
    {
        if (text == "")
            return;
        m_Data ??= LenientJson.Parse(World.Resources.LoadText("Data/recodelog") ?? "{}");
        foreach (var (fragment, place) in m_Data.Members())
        {
            if (
                text.Contains(fragment, StringComparison.Ordinal)
                && place is JsonArray and [var group, var number, ..]
            )
                GameLog.Instance.logEventSingleParam(
                    $"GA_script_group_{group.AsInt()}",
                    $"GA_script_number_{number.AsInt()}",
                    0,
                    notUA: true
                );
        }
    }
}
