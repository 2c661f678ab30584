namespace FourSeats.Game.Restaurants.Bagel;

/// <summary>Takes a toasted bagel, which can still be lifted off again, and then fills it with a spread.</summary>
public sealed class MachineBagelBoardSlot() : MachineCookingSlot(Description)
{
    static readonly Sink Unfilled = Sink.Ingredient().At(Places.Laid("UnfilledOnBoard"));

    static readonly SlotDescription Description = Bare with
    {
        Gathers = true,
        Skin = "S_509013_1_0_1_0_0_0_0",
        CollisionSkin = "{product}{image}",
        Idle = Phase.Still("1_wait {op}"),
        Phases =
        [
            Phase.Stretched("3_play {op}").Playing(SND.BAGEL_CREAM_MOVE_SND),
            Phase.UntilClipEnds("4_finish {op}"),
            Phase.Still("1_wait {op}").Yielding(),
        ],
        Output = Sink.Ingredient().At(Places.Laid("FilledOnBoard")),
    };

    /// <summary>The bagel comes first, and never from another board.</summary>
    public override bool Wants(SceneObject held) =>
        base.Wants(held)
        && (Gathered is not null || Stuff.Of(held)?.ID is StuffItems.S_509002 or StuffItems.S_509005)
        && held.Parent?.Get<MachineBagelBoardSlot>() is null;

    protected override SceneObject CreateGathered(StuffInfo first) => Unfilled.Create(this, first, Object);
}
