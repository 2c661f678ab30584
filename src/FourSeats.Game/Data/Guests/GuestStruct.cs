/*
 * Keeps a guest's identity and feature together with the lines for four occasions. A record is
 * built either from a table row or from a bare id, and starts without lines; AppendMent fills them
 * in afterwards from a row of the language data.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>A kind of guest: its feature and its lines.</summary>
public sealed class GuestStruct : NamedRecord
{
    public GuestStruct(BsonValue row, TextTable texts)
        : base(texts[row.Text("id")])
    {
        ID = row.Id<GuestItems>("id");
        Gender = row.Int("gender");
        // The number is cast unchecked, so one outside the enumeration is kept as it is.
        Feature = (CUSTOMER_FEATURE)row.Int("hurdle");
    }

    /// <summary>A figure that the guest table lacks, because it appears in stories only.</summary>
    public GuestStruct(GuestItems id, TextTable texts)
        : base(texts[id.Name()])
    {
        // Gender stays 0 and Feature stays NONE, as there is no row to read them from.
        ID = id;
        IsScenario = true;
    }

    public GuestItems ID { get; }
    public bool IsScenario { get; }
    public int Gender { get; }
    public CUSTOMER_FEATURE Feature { get; }
    public GuestMentStruct OrderMent { get; } = new();

    /// <summary>On leaving served.</summary>
    public GuestMentStruct HappyMent { get; } = new();

    /// <summary>On leaving unserved.</summary>
    public GuestMentStruct AngryMent { get; } = new();

    /// <summary>On being handed the wrong dish.</summary>
    public GuestMentStruct AletMent { get; } = new();

    /// <summary>
    /// Calling this again adds to the lines already held, while the balloon of the later row wins.
    /// </summary>
    public void AppendMent(BsonValue row)
    {
        Append(OrderMent, "orderment", "orderballoon");
        Append(HappyMent, "goodbyement", "goodbyeballoon");
        Append(AngryMent, "angryment", "angryballoon");
        Append(AletMent, "missment", "alertballoon");

        void Append(GuestMentStruct ment, string lines, string balloon)
        {
            // An occasion without lines in the row keeps its earlier lines and balloon.
            if (row.Has(lines))
                ment.Set(row.Texts(lines), (MentType)row.Int(balloon));
        }
    }

    public override string ToString() =>
        Describe(
            ("ID", ID),
            ("Gender", Gender),
            ("Hurdle", (int)Feature),
            ("Order", OrderMent),
            ("Leave", HappyMent),
            ("Angry", AngryMent)
        );
}
