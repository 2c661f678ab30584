global using FourSeats.Game.Ui;
