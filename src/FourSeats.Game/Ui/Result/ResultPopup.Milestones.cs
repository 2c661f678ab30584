namespace FourSeats.Game.Ui;

// What a result opens beyond the next stage.
public sealed partial class ResultPopup
{
    bool IsFirstPass => Result is { OldStars: 0, IsPassed: true };

    /// <summary>Whether the stars now reach the price of the next restaurant, which has earned nothing yet.</summary>
    public bool IsThemeOpen()
    {
        var next = Game.GetNextThemeID(Game.m_AreaItem);
        if (!Result.IsPassed || !Tables.HasArea(next))
            return false;
        var area = Tables.GetItemInfo(next);
        return ModelManager.Instance.m_StageModel.GetAreaStars(Game.m_AreaItem) >= area.Open2.RequireStar
            && area.GetSalesGroup(Game.GetThemeStar(next)) is null;
    }

    public bool CheckMasterOpen() => IsFirstPass && Game.IsNormalMode && IsLastStage && !m_bRunRetry;

    public bool CheckGoWorldSceneWithTutorial()
    {
        var tutorial = Game.m_Stage switch
        {
            5 => "Quest",
            6 => "Episode",
            15 => "Shop",
            17 => "ThemeOpen1",
            25 => "ThemeOpen2",
            _ => null,
        };
        return IsFirstPass
            && Game.m_AreaItem == Game.ThemeSeq[0]
            && tutorial is not null
            && !GameSetting.Instance.GetCompleteTutorial(tutorial);
    }
}
