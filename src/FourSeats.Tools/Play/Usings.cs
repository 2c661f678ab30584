global using FourSeats.Game.Player;
global using FourSeats.Game.Service;
global using FourSeats.Game.Stage;
global using FourSeats.Game.Stations;
global using FourSeats.Game.Ui;
