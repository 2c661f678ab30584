using System.Collections.ObjectModel;

namespace FourSeats.Game.Data;

/// <summary>An ingredient in play: a plain one at the player's level, or one that a machine made.</summary>
public sealed class StuffInfo
{
    const int MadeLevel = -1;

    public StuffInfo(StuffStruct stuff)
    {
        ID = stuff.ID;
        Lv = stuff.Lv;
        Price = stuff.Price;
        SubLevel = ReadOnlyDictionary<StuffItems, int>.Empty;
        Image = LevelSuffix(Lv);
    }

    public StuffInfo(
        StuffItems id,
        int price,
        IReadOnlyDictionary<StuffItems, int> subLevel,
        NamingRule? rule
    )
    {
        ID = id;
        Lv = MadeLevel;
        Price = price;
        SubLevel = subLevel;
        Image = rule?.Clone().GetImageName(subLevel) ?? "";
    }

    public StuffItems ID { get; }

    /// <summary>The price level; -1 for a made ingredient.</summary>
    public int Lv { get; }
    public int Price { get; }
    public bool IsMade => Lv == MadeLevel;

    /// <summary>The levels of the plain ingredients that this one was made from.</summary>
    public IReadOnlyDictionary<StuffItems, int> SubLevel { get; }

    /// <summary>The suffix that, after the id, names its picture: "_2", or what its machine's rule gives.</summary>
    public string Image { get; }

    /// <summary>The levels of the plain ingredients in a mix, each id once and in order of appearance.</summary>
    internal static OrderedDictionary<StuffItems, int> PlainLevels(IEnumerable<StuffInfo> stuffs)
    {
        OrderedDictionary<StuffItems, int> levels = [];
        foreach (var stuff in stuffs)
        {
            if (!stuff.IsMade)
                levels.TryAdd(stuff.ID, stuff.Lv);
            foreach (var (id, level) in stuff.SubLevel)
                levels.TryAdd(id, level);
        }
        return levels;
    }

    internal static string LevelSuffix(int level) => FormattableString.Invariant($"_{level}");

    public override string ToString() =>
        RecordText.Of(("ID", ID), ("m_Lv", Lv), ("m_Price", Price), ("SubLv", SubLevel));
}
