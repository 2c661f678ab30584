global using FourSeats.Game.Stations;
