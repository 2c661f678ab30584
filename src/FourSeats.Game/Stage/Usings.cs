global using FourSeats.Game.Stage;
