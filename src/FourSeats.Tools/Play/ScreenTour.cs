namespace FourSeats.Tools;

/// <summary>Walks from a stage's result through the wheel and its popups, and has each of them pictured.</summary>
/// <param name="save">Saves the frame under a name.</param>
sealed class ScreenTour(HeadlessHost host, Action<string> save)
{
    /// <summary>Seconds in which any screen has opened, filled its list and counted up.</summary>
    const float Settle = 5;

    /// <summary>How much of a list's window one page scrolls by, so that no card is cut on both pages.</summary>
    const float PageShare = 0.85f;

    public void Walk()
    {
        var game = GameExtern.Instance;
        host.Run(Settle);
        // The last stage's congratulations lie over the result.
        if (PopupUIManager.Instance.Top is not ResultPopup)
            host.Back();
        Show("result");
        GameSetting.Instance.SetCurWorld((WORLD)RestaurantRecord.Of(game.m_AreaItem).World);
        Extern.GoScene(SCENE.CIRCLE_STAGE, SCENE.TITLE);
        Show("wheel");
        var menu = StageMenuUI.Instance;
        Visit("start", () => StartPopup.Instance.Init());
        Visit("kitchen", menu.ClickKitchen);
        Visit("decor", menu.ClickInterior);
        Visit("recipes", menu.ClickRecipe);
    }

    void Show(string name)
    {
        host.Run(Settle);
        save(name);
    }

    void Visit(string name, Action open)
    {
        open();
        Show($"{name}-1");
        if (host.World.Scene.All<ScrollView>().FirstOrDefault(view => view.CanScroll) is { } list)
        {
            var window = list.Object.Require<Collider>().Bounds.Size;
            var step = PageShare * (list.IsVertical ? window.Y : window.X);
            for (var page = 1; page <= MathF.Ceiling(list.MaxOffset / step); page++)
            {
                list.Offset = MathF.Min(list.MaxOffset, page * step);
                host.Step();
                save($"{name}-{page + 1}");
            }
        }
        host.Back();
        host.Run(Settle);
    }
}
