namespace FourSeats.Game.Restaurants.Pizza;

/// <summary>The life of a pizza.</summary>
public enum DOUGH_BOWL_MOTION
{
    NONE,

    /// <summary>Raw, on a board.</summary>
    WAIT,

    /// <summary>Sliding into the oven.</summary>
    START,

    /// <summary>Baking.</summary>
    PLAY,

    /// <summary>Baked, and still in the oven.</summary>
    DANGER,

    /// <summary>Baked, and back on a board.</summary>
    END,
    FAIL_START,

    /// <summary>Burnt.</summary>
    FAIL,
}
