namespace FourSeats.Game.Ui;

/// <summary>Sends a game that resumes after a long break back to the title.</summary>
public sealed class ResumeManager : Component
{
    protected override void OnCreate() => Extern.GoTitleScene();
}
