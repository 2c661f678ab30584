namespace FourSeats.Game.Stage;

/// <summary>What the maker of a draggable object is told about it.</summary>
public enum DragResult
{
    /// <summary>It was picked up.</summary>
    Catch,

    /// <summary>It is back in its place.</summary>
    Free,

    /// <summary>A drop target took it.</summary>
    Success,

    /// <summary>It was destroyed without being used.</summary>
    Fail,
}
