namespace FourSeats.Game.Ui;

/// <summary>Takes pictures of the game's window.</summary>
public interface IScreenCapture
{
    void SavePng(string file);
}
