using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>One step of a tutorial. What its type does not use is empty.</summary>
public sealed class TutorialStruct
{
    public TutorialStruct(BsonValue row)
        : this(row, delayKey: "focus") { }

    public TutorialStruct(JsonNode node)
        : this(node.ToRow(), delayKey: "charpos") { }

    TutorialStruct(BsonValue row, string delayKey)
    {
        Type = (TutorialTypes)row.Int("type");
        switch (Type)
        {
            case TutorialTypes.Ment:
                Charpos = (TutorialCharPos)row.Int("charpos");
                Face = (DOVIZ_MOTION)row.Int("face");
                Text = row.Text("text");
                break;
            case TutorialTypes.Delay:
                Delay = row.Int(delayKey);
                break;
            default:
                Focus = row.Text("focus", "");
                Target = row.Text("target", "");
                break;
        }
    }

    public TutorialTypes Type { get; }
    public TutorialCharPos Charpos { get; }
    public DOVIZ_MOTION Face { get; }
    public string Text { get; } = "";

    /// <summary>The name of the object to press or drag. Change it on a <see cref="Copy"/> only.</summary>
    public string Focus { get; set; } = "";

    /// <summary>The name of the object to drop on.</summary>
    public string Target { get; } = "";
    public int Delay { get; }

    public TutorialStruct Copy() => (TutorialStruct)MemberwiseClone();

    public override string ToString() =>
        Type == TutorialTypes.Ment
            ? RecordText.Of(("Type", Type), ("Charpos", Charpos), ("Face", Face), ("Text", Text))
            : RecordText.Of(("Type", Type), ("Focus", Focus), ("Target", Target));
}
