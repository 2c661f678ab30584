global using System.Text.Json.Nodes;
global using FourSeats.Game.Core;
global using FourSeats.Game.Data;
global using FourSeats.Game.Net;
global using FourSeats.Game.Player;
global using FourSeats.Game.Service;
global using FourSeats.Game.Stage;
global using FourSeats.Game.Ui;
