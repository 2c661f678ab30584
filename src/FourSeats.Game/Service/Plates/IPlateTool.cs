namespace FourSeats.Game.Service;

/// <summary>A held object that works on a plate in its own way, as a torch does.</summary>
public interface IPlateTool
{
    /// <summary>Whether the plate offers itself as the drop target. Asked in every step of a drag.</summary>
    bool Wants(Bowl plate);

    /// <summary>It was released over the plate. True uses it up.</summary>
    bool UseOn(Bowl plate);
}
