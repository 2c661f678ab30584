namespace FourSeats.Game.Restaurants;

/// <summary>The basket of the bread oven or of the chip fryer: it shows how many portions are left in it.</summary>
public sealed class StewSkelUI(SourceDescription counter, PortionCounter machine)
    : PortionCounter.Stand(counter, machine);
