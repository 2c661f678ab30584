global using FourSeats.Game.Core;
