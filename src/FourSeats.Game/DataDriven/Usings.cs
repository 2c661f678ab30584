global using FourSeats.Game.DataDriven;
