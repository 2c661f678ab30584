namespace FourSeats.Game.Restaurants.Pizza;

/// <summary>The brick oven. It opens one floor for each slot level, and flares up when the fire is fed.</summary>
public sealed class PizzaFirePot() : Machine(Description)
{
    static readonly MachineDescription Description = new()
    {
        Template = "{machine}_PizzaOven",
        Skin = "{op}",
    };

    /// <summary>One floor a slot level, from the top down; the layout's <c>Places/OvenFloor{n}</c> say where its pizzas lie.</summary>
    const int FloorCount = 3;

    public void Flare()
    {
        m_Ani?.Play("02_fire");
        m_Ani?.Queue("01_play", loop: true);
    }

    protected override void OnCreate()
    {
        ApplySkin();
        m_Ani?.Play("01_play", loop: true);
        for (var floor = 0; floor < FloorCount; floor++)
        {
            var door = Object.Require<Sprite>($"Corver_{floor}");
            var isOpen = floor < Setup.Data?.SlotLv;
            (door.Enabled, door.Object.Require<Collider>().Enabled) = (!isOpen, isOpen);
            if (!isOpen)
            {
                Shut(door.Object);
                continue;
            }
            door.Object.LocalPosition = door.Object.LocalPosition with { Z = 0 };
            door.Object.Add(
                new PizzaFirePotSlot(
                    floor,
                    [.. Places.Laid($"OvenFloor{floor}").Select(spot => spot.Position)]
                )
            );
        }
    }
}
