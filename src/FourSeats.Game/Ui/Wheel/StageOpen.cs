namespace FourSeats.Game.Ui;

/// <summary>The kinds of novelty that the wheel announces.</summary>
public enum STAGE_OPEN_TYPE
{
    STUFF,
    CUSTOMER,
    EVENT,
}

/// <summary>The one novelty that a stage's button shows: an ingredient, a guest or a gift, by its id.</summary>
public sealed record StageOpen(STAGE_OPEN_TYPE Type, string ID)
{
    /// <summary>Everything is new in the first stage, so it announces nothing.</summary>
    public static StageOpen? Of(StageStruct stage) =>
        stage switch
        {
            { Stage: 1 } => null,
            { OpenStuff: [var stuff, ..] } => new(STAGE_OPEN_TYPE.STUFF, stuff.Name()),
            { OpenGuest: [var guest, ..] } => new(STAGE_OPEN_TYPE.CUSTOMER, guest.Name()),
            { EventType: not StageGiftBox.GB_0000 } => new(STAGE_OPEN_TYPE.EVENT, stage.EventType.Name()),
            _ => null,
        };
}
