namespace FourSeats.Game.Ui;

/// <summary>A component of the stage or the stage wheel that answers the back key while no popup is open.</summary>
public interface IBackKeyHandler
{
    void OnBackKey();
}
