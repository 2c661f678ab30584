namespace FourSeats.Tests.Restaurants;
public sealed class HanoiTests { }
