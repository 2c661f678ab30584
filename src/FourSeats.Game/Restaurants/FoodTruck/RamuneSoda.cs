namespace FourSeats.Game.Restaurants.FoodTruck;

/// <summary>A tub of ice with ramune bottles: a press hands one out, already popped open.</summary>
public sealed class RamuneSoda()
    : Source(
        new()
        {
            Template = "{machine}_Machine",
            Name = nameof(RamuneSoda),
            Skin = "{level}",
            Input = StuffItems.S_21030,
            HandsOut = Portion.Dish,
            Gate = TutorialGate.Refuses,
            Locked = Phase.Loop("lock"),
            Resting = Phase.Loop("1_wait"),
            Out = Phase.Loop("3_catch") with { Sound = SND.JAPAN_STREET_BOTTLE_SND },
        }
    );
