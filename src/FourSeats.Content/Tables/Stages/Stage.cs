namespace FourSeats.Content.Tables;

/// <summary>One guest's visit.</summary>
sealed record Order(Guest Guest, IReadOnlyList<Dish> Dishes);

/// <summary>A generated stage.</summary>
/// <param name="Orders">In order of arrival; the last is the invited guest's.</param>
/// <param name="Bills">What the uninvited guests pay at the expected levels, without tips.</param>
sealed record Stage(
    int Number,
    IReadOnlyList<Guest> NewGuests,
    IReadOnlyList<Order> Orders,
    int PlaySeconds,
    int ArrivalSeconds,
    int Bills
);
