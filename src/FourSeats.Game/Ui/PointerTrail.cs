namespace FourSeats.Game.Ui;

/// <summary>The end of a drag's sideways path, from which a fling takes its speed.</summary>
struct PointerTrail
{
    float? last;

    /// <summary>From the last sample but one to the last; none with fewer than two.</summary>
    public float? LastStep { get; private set; }

    public void Add(float x) => (LastStep, last) = (x - last, x);
}
