namespace FourSeats.Game.Restaurants.Bakery;

/// <summary>
/// A teapot that brews and pours a cup of Earl Grey by itself, and the next once that one is served. The pots begin
/// their first brew two seconds apart.
/// </summary>
public class BakeryTea(ProducerDescription? variant = null) : Producer(variant ?? Description)
{
    protected static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        At = Places.Laid("Teapots"),
        Skin = "{op}_{price}",
        PriceOf = StuffItems.S_16020,
        Input = StuffItems.S_16020,
        Start = Trigger.Self,
        Phases =
        [
            Phase.ForMakeTime("1_wait").Showing("GreenTeaSteam", y: 60),
            Phase.UntilClipEnds("2_start").Clearing(),
            Phase
                .UntilClipEnds("3_play")
                .Keeping(SND.BAKERY_TEA_SND)
                .Showing("GreenTeaSteam2", -78, -40, after: 0.05f),
            // The cup is full: the pour falls silent, and its steam thins away a moment later.
            Phase.UntilClipEnds("4_end").Yielding().Hushing().Clearing(after: 0.2f),
            Phase.Still("5_end wait"),
        ],
        Output = Sink.Dish().At(Places.Laid("TeaCups")),
    };

    const float SecondsApart = 2;

    bool hasBrewed;

    protected override Phase[] CycleFor(StuffInfo? input)
    {
        var cycle = base.CycleFor(input);
        var makeTime = m_MachineInfo?.OperationTime ?? 0;
        if (hasBrewed || Setup.Index == 0 || makeTime <= 0)
            return cycle;
        hasBrewed = true;
        // It stands as it does after a pour, held rather than repeated, until its turn comes.
        var delay = Phase.ForMakeTime("5_end wait", share: SecondsApart * Setup.Index / makeTime) with
        {
            Loops = false,
        };
        return [delay, .. cycle];
    }
}
