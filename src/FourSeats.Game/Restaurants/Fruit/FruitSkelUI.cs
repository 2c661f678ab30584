namespace FourSeats.Game.Restaurants.Fruit;

/// <summary>The counter of a fruit machine: the palm's basket of coconuts, or a cutter's tray of cut fruit.</summary>
public sealed class FruitSkelUI(SourceDescription counter, PortionCounter machine)
    : PortionCounter.Stand(counter, machine);
