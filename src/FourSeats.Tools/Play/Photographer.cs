using FourSeats.Desktop;

namespace FourSeats.Tools;

/// <summary>Saves frames of the running game: each step of a tutorial, each popup, and the play every few seconds.</summary>
sealed class Photographer(Camera camera, string folder, PixelSize size, int? onlyStage)
{
    const int PlayInterval = 15 * World.StepsPerSecond;

    /// <summary>Lets a balloon or a hand appear before it is pictured.</summary>
    const int SettleSteps = 12;

    object? subject;
    long due;
    int stage;
    int count;

    /// <summary>Runs after every step.</summary>
    public void Watch()
    {
        var (game, world) = (GameExtern.Instance, World.Current);
        if (GameManager.Existing is not { } running || game.m_Stage != (onlyStage ?? game.m_Stage))
            return;
        var shown = PopupUIManager.Instance.Top is { IsOpen: true } popup
            ? popup
            : (object?)TutorialManager.Existing?.CurrentStep ?? running;
        if (shown != subject)
            (subject, due) = (shown, world.Frame + (shown is Popup ? 0 : SettleSteps));
        if (world.Frame < due)
            return;
        (stage, count, due) = (
            game.m_Stage,
            stage == game.m_Stage ? count + 1 : 1,
            world.Frame + PlayInterval
        );
        Save($"{stage:00}-{count:00}");
    }

    public void Save(string name)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, $"{GameExtern.Instance.m_AreaItem}-{name}.png");
        camera.Save(World.Current, path, size);
    }
}
