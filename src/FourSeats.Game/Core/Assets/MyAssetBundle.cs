namespace FourSeats.Game.Core;

/// <summary>The content of a restaurant, by its folder (the area's id) and the name within it.</summary>
public sealed partial class MyAssetBundle : Component
{
    static Resources Resources => World.Current.Resources;

    /// <summary>Null, and a miss, when there is no such template.</summary>
    public static Template? LoadPrefab(string folder, string name) =>
        Resources.LoadTemplate(PathOf(folder, name));

    /// <summary>As <see cref="LoadPrefab"/>, for a template that a restaurant need not have.</summary>
    public static Template? FindPrefab(string folder, string name) =>
        Resources.FindTemplate(PathOf(folder, name));

    /// <summary>Empty when there is no such text.</summary>
    public static string LoadText(string folder, string name) =>
        Resources.FindText(PathOf(folder, name)) ?? "";

    public static Picture? LoadTexture(string folder, string name) =>
        Resources.LoadPicture(PathOf(folder, name));

    public static Picture? LoadSprite(string folder, string name) => LoadTexture(folder, name);

    static string PathOf(string folder, string name) => $"Area/{folder}/{name}";
}
