/*
 * Finds scene objects, takes names from objects and paths, and deep-copies data by reflection.
 * DeepCopy hands its argument to Copy, which calls itself for array elements and fields until it
 * meets null, a string or a value type.
 */
using System.Reflection;

namespace FourSeats.Game.Core;

/// <summary>Small operations on objects, texts, numbers and vectors.</summary>
public static partial class UtilityEx
{
    public static void WriteFile(string path, string text) => AtomicFile.Write(path, text);

    public static string GetResourcePath(SceneObject? target) => target?.Name ?? "";

    public static string GetFileTitle(SceneObject? target) => GetResourcePath(target);

    public static string GetFileTitle(string path) => Path.GetFileNameWithoutExtension(path);

    public static SceneObject? FindObjectByName(string name) => World.Current.Scene.Find(name);

    public static SceneObject? FindChildObjectByName(SceneObject root, string name) =>
        root.Tree().FirstOrDefault(child => child.Name == name && child.IsActiveInScene);

    /// <summary>
    /// Counts names, so WORLD gives 8, with NONE and MAX included.
    /// </summary>
    public static int GetEnumFieldCount<T>() => typeof(T).IsEnum ? Enum.GetNames(typeof(T)).Length : 0;

    /// <summary>Copies a tree of arrays and of classes that have a parameterless constructor.</summary>
    public static T? DeepCopy<T>(T? source) => (T?)Copy(source);

    /// <summary>
    /// The source must hold no cycles, as visited objects are not remembered; an object reached
    /// twice gets two copies.
    /// </summary>
    static object? Copy(object? source)
    {
        // A struct is returned as it is, so objects that its fields refer to stay shared with the
        // source.
        if (source is null or string or ValueType)
            return source;

        if (source is Array array)
        {
            var elements = (Array)array.Clone();
            for (var i = 0; i < array.Length; i++)
                elements.SetValue(Copy(array.GetValue(i)), i);
            return elements;
        }

        var copy = Activator.CreateInstance(source.GetType(), nonPublic: true);
        const BindingFlags ownFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // GetFields leaves out the private fields of base classes, so each type up the chain is
        // asked for its own.
        for (var type = source.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(ownFields))
                field.SetValue(copy, Copy(field.GetValue(source)));
        }
        return copy;
    }
}
