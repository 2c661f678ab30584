namespace FourSeats.Game.Service;

/// <summary>A vitamin that a guest left at its seat.</summary>
public sealed class Vitamin : SeatDrop
{
    public void InitVitamin(int id, Vector3 pos) => FallIn($"Vitamin_{id}", pos);

    protected override void Credit(GameManager stage) => stage.m_TotalVitamin++;
}
