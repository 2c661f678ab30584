global using FourSeats.Game.Service;
