using System.Text;

namespace FourSeats.Content;

/// <summary>One piece of the build. It runs again only when one of its inputs or the compiler changed.</summary>
/// <param name="Name">Unique in the build and usable as a file name.</param>
/// <param name="Inputs">Every source file that the result depends on.</param>
/// <param name="Run">Makes the outputs. Jobs run side by side and never read each other's outputs.</param>
public sealed record BuildJob(string Name, IEnumerable<string> Inputs, Action<BuildOutput> Run);

/// <summary>The files that one job makes, by their paths under the build folder.</summary>
public sealed class BuildOutput
{
    internal Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Adds a file to a pack, which ships beside the game.</summary>
    public void Pack(string packId, string name, byte[] bytes) => Files[$"packs/{packId}/{name}"] = bytes;

    /// <summary>Adds a text that the game loads by its resource path.</summary>
    public void Text(string packId, string resourcePath, string text) =>
        Pack(packId, $"texts/{resourcePath}.txt", Encoding.UTF8.GetBytes(text));

    /// <summary>Adds a C# file, which is compiled into the game.</summary>
    public void Code(string name, string source) => Files[$"code/{name}"] = Encoding.UTF8.GetBytes(source);
}
