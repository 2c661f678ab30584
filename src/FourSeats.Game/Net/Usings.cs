global using System.Text.Json.Nodes;
global using FourSeats.Game.Net;
