namespace FourSeats.Game.Stage;

// How a restaurant seats and serves its guests.
public sealed partial record RestaurantRules
{
    public Seating Seating { get; init; } = Seating.Curved;

    /// <summary>How far above its usual place cash appears in a hall that has no ledge; one that has rests it there.</summary>
    public int CashHeight { get; init; }

    /// <summary>The distance between the pictures of an order of three dishes.</summary>
    public int ThreeDishSpacing { get; init; } = 110;

    /// <summary>False where a conveyor brings the dishes: guests then take only appetizers from the hand.</summary>
    public bool ServesByHand { get; init; } = true;
}
