namespace FourSeats.Game.Restaurants;

/// <summary>The brick oven. It opens one floor for each slot level, and flares up when the fire is fed.</summary>
public sealed class PizzaFirePot() : Machine(Description)
{
    static readonly MachineDescription Description = new()
    {
        Template = "{machine}_PizzaOven",
        Skin = "{op}",
    };

    static readonly Vector3[][] Floors =
    [
        [new(686, -148, -131), new(875, -148, -131)],
        [new(666, -258, -121), new(858, -258, -121)],
        [new(646, -365, -111), new(834, -365, -111)],
    ];

    public void Flare()
    {
        m_Ani?.Play("02_fire");
        m_Ani?.Queue("01_play", loop: true);
    }

    protected override void OnCreate()
    {
        ApplySkin();
        m_Ani?.Play("01_play", loop: true);
        for (var floor = 0; floor < Floors.Length; floor++)
        {
            var door = Object.Require<Sprite>($"Corver_{floor}");
            var isOpen = floor < Setup.Data?.SlotLv;
            (door.Enabled, door.Object.Require<Collider>().Enabled) = (!isOpen, isOpen);
            if (!isOpen)
                continue;
            door.Object.LocalPosition = door.Object.LocalPosition with { Z = 0 };
            door.Object.Add(new PizzaFirePotSlot(floor, Floors[floor]));
        }
    }
}
