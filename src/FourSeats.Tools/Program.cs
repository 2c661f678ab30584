/*
 * Gathers the tools' commands under one root, runs the one that args name and returns its exit
 * code.
 */
using System.CommandLine;
using FourSeats.Desktop;
using FourSeats.Tools;

var tools = new RootCommand("Tools for people who work on Four Seats.")
{
    BenchCommand.Create(),
    ContentCheck.Create(),
    PlayCommand.Create(),
    SheetCommand.Create(),
    ShotCommand.Create(),
    SoundCommand.Create(),
};
return Launcher.Reporting(() => CommandLine.Invoke(tools, args));
