namespace FourSeats.Game.Ui;

/// <summary>The chef's visit to a popup: she slides in from the left and stands beside it.</summary>
/// <param name="place">Where she stands, under the popup.</param>
/// <param name="run">How far she slides.</param>
/// <param name="order">Her sorting order.</param>
sealed class PopupChef(Vector3 place, float run, int order)
{
    const float SlideSeconds = 0.15f;

    /// <summary>The chef herself, once she has been called.</summary>
    public SceneObject? objDoviz
    {
        get => field.OrNone();
        private set;
    }

    Vector3 Offstage => place - new Vector3(run, 0, 0);

    /// <summary>The popup keeps the time of <paramref name="arrived"/>, so it opens whatever becomes of her.</summary>
    public void ShowDoviz(Popup popup, Action arrived)
    {
        popup.After(SlideSeconds, arrived);
        objDoviz = GameExtern.Instance.m_Doviz.ShowDoviz(place, DIR.LEFT, order, popup.objPrefab);
        Slide(Offstage, place);
    }

    public void SlideOut() => Slide(place, Offstage);

    void Slide(Vector3 from, Vector3 to)
    {
        if (objDoviz is { } chef)
            PopupUIManager.Instance.HelperOpen_Move(chef, from, to, null, new(Ease.InOut, SlideSeconds));
    }
}
