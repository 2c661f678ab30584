namespace FourSeats.Content.Sources;

/// <summary>A mistake in a content source, with the place where its author can mend it.</summary>
public sealed class ContentException(string file, int line, string reason) : Exception(reason)
{
    public string File { get; } = file;

    public int Line { get; } = line;

    /// <summary>The form that MSBuild and editors recognise as an error with a location.</summary>
    public string ToBuildError() => $"{File}({Line}): error CONTENT: {Message}";
}
