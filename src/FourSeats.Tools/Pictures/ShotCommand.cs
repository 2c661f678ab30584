/*
 * Builds the command that places templates in an otherwise empty headless world, lets game time
 * pass and saves what the camera sees. Place reads each description and sets up the object, its
 * skin and its clip. This must come before the run, so that the clips have played for the given
 * seconds when the picture is taken.
 */
using System.CommandLine;
using System.Globalization;
using FourSeats.Desktop;

namespace FourSeats.Tools;

/// <summary>"shot": templates in the game's own renderer, without a stage or a screen around them.</summary>
static class ShotCommand
{
    public static Command Create()
    {
        var templates = new Argument<string[]>("templates")
        {
            Description =
                "Each is PATH[@X,Y[,Z]][:CLIP[:SKIN]], such as Area/AREA/NAME@-246,-487,-100:3_play:2",
            Arity = ArgumentArity.OneOrMore,
        };
        var seconds = new Option<float>("--seconds")
        {
            Description = "Game time before the picture is taken",
            DefaultValueFactory = _ => 0.5f,
        };
        var size = PixelSize.Option("--size", "The size of the picture [default: 1920x1080]");
        var output = new Option<string>("--out")
        {
            Description = "The picture to write",
            HelpName = "FILE.png",
            Required = true,
        };
        var command = new Command("shot", "Renders templates as the game would.")
        {
            templates,
            seconds,
            size,
            output,
        };
        command.SetAction(given =>
        {
            using var camera = Camera.Open();
            using var host = new HeadlessHost(options => options with { TextMetrics = Typeface.Installed });
            foreach (var template in given.GetRequiredValue(templates))
                Place(host.World, template);
            host.Run(given.GetValue(seconds));
            camera.Save(host.World, given.GetRequiredValue(output), given.GetValue(size));
            // Misses do not stop the picture from being saved; they are listed on the error stream
            // and turn the exit code to 1, however many there are.
            foreach (var miss in host.World.Misses.All)
                Console.Error.WriteLine($"Missing {miss}");
            return Math.Min(1, host.World.Misses.All.Count);
        });
        return command;
    }

    static void Place(World world, string description)
    {
        // Area/AREA/NAME@-246,-487,-100:3_play:2 splits into the path with its place, the clip
        // 3_play and the skin 2.
        var fields = description.Split(':');
        var pathAndPlace = fields[0].Split('@');
        var made = world.Resources.Instantiate(pathAndPlace[0]);
        // Without an @ the object stays where its template puts it.
        if (pathAndPlace is [_, var place])
        {
            // The invariant culture reads a point as the decimal sign on any machine; the comma is
            // already taken as the separator.
            var numbers = place
                .Split(',')
                .Select(text =>
                    float.TryParse(text, CultureInfo.InvariantCulture, out var number)
                        ? number
                        : throw new LaunchException($"'{place}' is no place.")
                );
            // Vector3 takes the first three values, so the zeros fill in what was left out: 5,7
            // becomes (5, 7, 0), and after three numbers they are ignored.
            made.Position = new Vector3([.. numbers, 0, 0]);
        }
        foreach (var player in made.AllInTree<ClipPlayer>())
        {
            // The clip may be left empty to set only a skin: PATH::2 applies skin 2 and plays
            // nothing.
            if (fields is [_, _, var skin])
                player.SetSkin(skin);
            if (fields is [_, not "" and var clip, ..])
                player.Play(clip, loop: true);
        }
    }
}
