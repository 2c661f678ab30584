global using FourSeats.Game.Restaurants;
