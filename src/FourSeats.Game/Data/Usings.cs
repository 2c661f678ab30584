global using FourSeats.Game.Data;
