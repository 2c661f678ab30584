namespace FourSeats.Game.Restaurants.French;

/// <summary>A copper pot of lobster bisque: a tap simmers a batch, ladled into a bowl on each free place beside it.</summary>
public sealed class FrenchBisque() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "pot_{op2}",
        Input = StuffItems.S_401009,
        Idle = Phase.Still("1_wait"),
        Phases = [Phase.UntilClipEnds("2_start").Playing(SND.FRENCH_BISQUE_SND), Phase.ForMakeTime("3_play")],
        Output = Sink.Ingredient().OnRow(TABLE_TYPE.FIFTH),
        Tutorial = new() { MakeTime = 2 },
    };

    /// <summary>Its skins write the operation level in two digits at least, such as "pot_01".</summary>
    protected override void DefineOwnHoles() => Define("op2", $"{Setup.Data?.OperationLv ?? 1:00}");
}
