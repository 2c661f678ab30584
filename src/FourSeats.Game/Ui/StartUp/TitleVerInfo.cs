namespace FourSeats.Game.Ui;

/// <summary>The title's corner that names the version and the maker.</summary>
public sealed class TitleVerInfo : Component
{
    protected override void OnCreate()
    {
        Object.Require<Label>("Label_version").Text =
            $"V. {typeof(TitleVerInfo).Assembly.GetName().Version?.ToString(3)}";
        Object.Require("tolvane").Active = true;
    }
}
