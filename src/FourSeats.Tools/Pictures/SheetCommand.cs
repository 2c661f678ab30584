/*
 * Builds the command that draws a pack's pictures side by side into one PNG, each with its name
 * below. The action picks the pack, filters its drawing names by the pattern, adds the tag
 * suffixes and looks each name up. Draw then lays the resulting list out row by row in a fixed
 * number of columns, so the sheet grows only downwards.
 */
using System.CommandLine;
using FourSeats.Desktop;
using SkiaSharp;

namespace FourSeats.Tools;

/// <summary>"sheet": a labelled contact sheet of a pack's drawings.</summary>
static class SheetCommand
{
    const int Cell = 190;
    const int Margin = 8;
    const int Caption = 24;
    const int Columns = 10;

    public static Command Create()
    {
        var restaurant = new Option<string?>("--restaurant")
        {
            Description = "The area id [default: the common pictures]",
            HelpName = "ID",
        };
        var match = new Option<string>("--match")
        {
            Description = "Only drawings whose id fits, such as 'G_*'",
            DefaultValueFactory = _ => "*",
        };
        var tags = new Option<string[]>("--tags")
        {
            Description = "Show each drawing once for each of these tags, such as 1 3 3_on",
            AllowMultipleArgumentsPerToken = true,
        };
        var output = new Option<string>("--out")
        {
            Description = "The picture to write",
            HelpName = "FILE.png",
            Required = true,
        };
        var command = new Command("sheet", "Draws a labelled contact sheet of the pictures.")
        {
            restaurant,
            match,
            tags,
            output,
        };
        command.SetAction(given =>
        {
            var id = given.GetValue(restaurant) ?? Pack.CommonId;
            var pack =
                ContentLibrary.Shipped.Find(id)
                ?? throw new LaunchException($"There is no restaurant '{id}'.");
            // Without tags the one empty suffix leaves each name as it is. With tags 1 and 3_on, a
            // drawing G_a is looked up as G_a_1 and G_a_3_on.
            string[] suffixes = given.GetValue(tags) is [_, ..] chosen
                ? [.. chosen.Select(tag => $"_{tag}")]
                : [""];
            // When several names lead to the same picture, DistinctBy keeps the first, so the
            // picture appears once under that label.
            var pictures = pack
                .Drawings.Keys.Where(name => NamePattern.Match(given.GetRequiredValue(match), name))
                .SelectMany(name =>
                    suffixes.Select(suffix =>
                        (Name: name + suffix, Picture: pack.FindPicture(name + suffix)!)
                    )
                )
                .DistinctBy(entry => entry.Picture);
            Draw([.. pictures], given.GetRequiredValue(output));
        });
        return command;
    }

    static void Draw(List<(string Name, Picture Picture)> pictures, string file)
    {
        // Rounds up: 21 pictures give (21 + 9) / 10 = 3 rows. An empty list still gets one blank
        // row, as a surface needs some height.
        var rows = Math.Max(1, (pictures.Count + Columns - 1) / Columns);
        using var surface = SKSurface.Create(Rasteriser.Format(new(Columns * Cell, rows * (Cell + Caption))));
        using var ink = new SKPaint { Color = new SKColor(0x4a, 0x2c, 0x22), IsAntialias = true };
        using var font = Typeface.Installed.Font(new('A'), 16);
        surface.Canvas.Clear(new SKColor(0xe9, 0xd5, 0xb0));
        foreach (var (index, (name, picture)) in pictures.Index())
        {
            // The centre of the picture's square, without the caption strip. Index 12 is column 2
            // of row 1: x = 2 * 190 + 95 = 475 and y = 1 * 214 + 95 = 309.
            var middle = new SKPoint(
                index % Columns * Cell + Cell / 2,
                index / Columns * (Cell + Caption) + Cell / 2
            );
            var size = picture.Bounds.Size;
            // Only shrinks, to at most 174 pixels on the longer side: 348 by 100 becomes 174 by
            // 50, while a small picture keeps its size. The lower bound of one keeps a very thin
            // or empty picture from being cut to zero pixels.
            size = Vector2.Max(
                Vector2.One,
                size * MathF.Min(1, (Cell - 2 * Margin) / MathF.Max(size.X, size.Y))
            );
            using var bitmap = Rasteriser.Draw(picture, new((int)size.X, (int)size.Y));
            using var image = SKImage.FromBitmap(bitmap);
            surface.Canvas.DrawImage(
                image,
                middle.X - bitmap.Width / 2,
                middle.Y - bitmap.Height / 2,
                SKSamplingOptions.Default
            );
            // The text's baseline lies in the middle of the caption strip: for index 12 at 309 +
            // 95 + 12 = 416, in a row that ends at 428.
            surface.Canvas.DrawText(
                name,
                middle.X,
                middle.Y + Cell / 2 + Caption / 2,
                SKTextAlign.Center,
                font,
                ink
            );
        }
        using var sheet = surface.Snapshot();
        Rasteriser.SavePng(sheet, file);
    }
}
