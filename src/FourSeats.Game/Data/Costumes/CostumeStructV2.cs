/*
 * Extends a costume with a bonus for each listed area, parsed once on construction and then looked
 * up by area.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>A costume whose effect is stronger in some restaurants.</summary>
public sealed class CostumeStructV2 : CostumeStruct
{
    readonly OrderedDictionary<AreaItems, int> m_Bonus = [];

    public CostumeStructV2(BsonValue row, TextTable texts)
        : base(row, texts)
    {
        // An entry is an area name and a number joined by one colon. Entries of another shape or
        // with an unknown area are skipped; a repeated area makes Add throw.
        foreach (var bonus in row.OptionalTexts("bonus_area"))
            if (bonus.Split(':') is [var name, var value] && EnumName.TryParse(name, out AreaItems area))
                m_Bonus.Add(area, value.ToInt());
    }

    public IReadOnlyList<AreaItems> BonusArea => m_Bonus.Keys;

    /// <summary>
    /// An area that is not listed gives 0.
    /// </summary>
    public int BonusValue(AreaItems area) => m_Bonus.GetValueOrDefault(area);

    public override string ToString() => RecordText.Of(("ID", ID), ("Name", Name));
}
