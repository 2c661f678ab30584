namespace FourSeats.Game.Stations;

// The player carries the station's food, or the whole station.
public abstract partial class Station
{
    /// <summary>Holds its clock while an object is in the hand, and empties the station when that is gone.</summary>
    protected void EmptiesWith(SceneObject carried, Action gone) =>
        MyCallBack.SetCallBack(
            carried,
            result =>
            {
                m_bCatch = result == DragResult.Catch;
                if (result is DragResult.Catch or DragResult.Free)
                    return;
                gone();
                Reset();
            }
        );

    /// <summary>Runs when the food, or the station itself, is picked up or let go of.</summary>
    protected virtual void OnCarried(bool held) { }

    /// <summary>
    /// Makes the station itself something to carry. Once emptied, it is back in its place at once, or, when its rack
    /// sets its stations on demand, it goes and frees its place.
    /// </summary>
    protected void BecomeVessel()
    {
        var m_oriPos = Object.LocalPosition;
        EmptiesWith(
            Object,
            Setup.Rack is { SetsOnDemand: true } rack
                ? () => rack.Retire(this)
                : () => Object.LocalPosition = m_oriPos
        );
    }
}
