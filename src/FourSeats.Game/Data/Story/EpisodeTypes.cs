/*
 * Names the episodes, by which JsonParse keys its table of EpisodeStruct entries.
 */
namespace FourSeats.Game.Data;

/// <summary>The episodes.</summary>
public enum EpisodeTypes
{
    None,
    EP_0001,
    EP_0002,
    EP_0003,
    EP_0004,
    EP_0005,
    EP_0006,
    EP_0007,
    EP_0008,
    EP_0009,
    EP_0010,
    EP_0011,
    EP_0012,
    EP_0013,
    EP_0014,
    EP_0015,
}
