/*
 * Makes the layout job of a folder, which compiles the folder's own templates and rigs into one
 * JSON file of its pack. Inherited entries are not compiled again here but are reached through the
 * sources when an own entry names them.
 */
using System.Text.Json;
using FourSeats.Content.Pictures;
using FourSeats.Content.Sources;
using FourSeats.Content.Tables;

namespace FourSeats.Content.Layouts;

/// <summary>Compiles a folder's templates and rigs.</summary>
public static class LayoutCompiler
{
    public const string FileKind = "layout.yaml";

    /// <summary>
    /// Pictures and the menu count as inputs beside the layouts, inherited files included, because
    /// compiling checks picture names and follows names into parent folders.
    /// </summary>
    public static BuildJob Job(ContentFolder folder) =>
        new(
            $"layout-{folder.Id}",
            new[] { FileKind, PictureCompiler.FileKind, Menu.FileKind }.SelectMany(folder.InheritedFiles),
            output =>
                output.Pack(
                    folder.Id,
                    Pack.LayoutFile,
                    JsonSerializer.SerializeToUtf8Bytes(Compile(folder.Layouts), PackJson.Default.LayoutFile)
                )
        );

    public static LayoutFile Compile(LayoutSources sources)
    {
        var (templates, rigs) = (new TemplateCompiler(sources), new RigCompiler(sources));
        return new(
            sources
                .Own(LayoutSources.Templates)
                .ToDictionary(source => source.Name, source => templates.Compile(source.Entry)),
            sources
                .Own(LayoutSources.Rigs)
                .ToDictionary(source => source.Name, source => rigs.Compile(source.Name, source.Entry))
        );
    }
}
