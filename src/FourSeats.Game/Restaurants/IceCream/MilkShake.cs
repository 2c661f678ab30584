namespace FourSeats.Game.Restaurants.IceCream;

/// <summary>
/// A shake blender. It takes a scoop and milk in either order, whirs round for the make time and leaves the shake in
/// front of itself. It blends again while that shake waits, but a batch that ends before the shake is taken is lost.
/// The milk is poured from its carton, which goes back to its place.
/// </summary>
public sealed class MilkShake() : Producer(Description)
{
    const string Milk = "milk";

    static readonly ProducerDescription Description = new()
    {
        Template = "MilkShakeMachine",
        At = Places.Laid("Blenders"),
        Skin = "lv{op}",
        Start = Trigger.Drop,
        Gathers = true,
        Idle = Phase.Still("0_wait"),
        Phases = [Phase.ForMakeTime("3_{flavour}_play").Playing(SND.ICECREAM_BLENDER_SND)],
        Output = Sink.Dish().At(Places.Laid("ShakeAtBlender")),
        Tutorial = new() { Gate = TutorialGate.Allows },
    };

    public override bool TakeDrop(SceneObject held)
    {
        var isMilk = Stuff.Of(held)?.ID == Kitchen.Own(StuffItems.S_11018);
        if (!base.TakeDrop(held))
            return false;
        Sound.Play(isMilk ? SND.ICECREAM_LIQUIDDROP_SND : SND.ICECREAM_MAIN_SND);
        return !isMilk;
    }

    protected override void OnCreate()
    {
        Define("flavour", Milk);
        base.OnCreate();
        Kitchen.Make($"ShakeTable_{Setup.Index}").LocalPosition = Places
            .Laid("ShakeTables")[Setup.Index]
            .Position;
    }

    protected override void OnGathered(StuffInfo stuff)
    {
        NameFlavour();
        PlayClip(Phase.Still("1_{flavour}_wait"));
    }

    protected override void OnCooking()
    {
        base.OnCooking();
        NameFlavour();
    }

    /// <summary>The flavour of the first scoop that went in, or milk while there is none.</summary>
    void NameFlavour()
    {
        var scoop = m_MachineInfo?.Input1.Find(input => input.ID != Kitchen.Own(StuffItems.S_11018));
        Define("flavour", scoop is null ? Milk : Scooping.FlavourOf(Restaurant.Plain(scoop.ID)));
    }
}
