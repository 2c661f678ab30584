global using FourSeats.Game.Core;
global using FourSeats.Game.Data;
global using FourSeats.Game.Player;
global using FourSeats.Game.Ui;
