namespace FourSeats.Game.Restaurants.Chinese;

/// <summary>Five gas stoves, whatever the slot count: a wok on each of the player's, the rest covered.</summary>
public class WokManager(RackDescription description) : Rack(description)
{
    public WokManager()
        : this(Description) { }

    public const int Stoves = 5;

    protected static readonly RackDescription Description = new()
    {
        Template = "",
        Name = nameof(WokManager),
        Place = () => new Wok(),
        AtOpenPlaces = new("{machine}_Slot", Places.Laid("Stoves")),
        AtClosedPlaces = new("{machine}_Shut", Places.Laid("Stoves")),
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var index = 0; index < Stoves; index++)
        {
            if (FittingAt(index) is { } stove)
                AddStove(stove).Off();
        }
    }

    protected virtual WokGasStove AddStove(SceneObject stove) => stove.Add<WokGasStove>();
}

/// <summary>The flame under a wok: lit while its wok cooks, out once the wok has been emptied.</summary>
public class WokGasStove : Component
{
    public bool IsOn { get; private set; }

    public void Off() => Show(false);

    public void Show(bool on)
    {
        IsOn = on;
        Object.GetInTree<ClipPlayer>()?.Play(on ? "1_on" : "0_off", loop: true);
    }
}
