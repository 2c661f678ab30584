/*
 * Builds one shared record for each guest id and looks up guests and costumes. LoadGuest first
 * fills the guest dictionary from the table, then hands the language rows to the records, so
 * guests can be looked up only after it has run.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

// The guests and their costumes.
public sealed partial class JsonParse
{
    readonly Dictionary<GuestItems, GuestStruct> m_guest = [];
    Dictionary<string, GuestCostumeData> m_GuestCostumeDataDic = [];

    /// <summary>Reads the guest table and gives its guests the lines of the language file.</summary>
    public void LoadGuest(BsonDocument ment_bson)
    {
        // An empty table gives false, and then there are no records to take lines.
        if (!Load("guest", AddGuests))
            return;
        foreach (var row in ment_bson.Values)
            if (EnumName.TryParse(row.Text("id"), out GuestItems id))
                GetItemInfo(id).AppendMent(row);
    }

    public GuestStruct GetItemInfo(GuestItems item) => m_guest.Require(item);

    public bool LoadGuestCostumeTable(string filePath) =>
        Load(
            filePath,
            table =>
                m_GuestCostumeDataDic = table
                    .Doc("data")
                    .ToDictionary(row => row.Name, row => new GuestCostumeData(row.Value))
        );

    public GuestCostumeData? GetGuestCostumeData(string id) => m_GuestCostumeDataDic.GetValueOrDefault(id);

    void AddGuests(BsonDocument table)
    {
        // Going through the ids rather than the rows gives story figures a record too.
        foreach (var id in Enum.GetValues<GuestItems>().Where(id => id != GuestItems.None))
        {
            var guest = table.TryGetValue(id.Name(), out var row)
                ? new GuestStruct(row, m_text)
                : new(id, m_text);
            // Add throws on an ID already filed, so the guest table can be loaded only once.
            m_guest.Add(guest.ID, guest);
        }
    }
}
