global using FourSeats.Game.Player;
