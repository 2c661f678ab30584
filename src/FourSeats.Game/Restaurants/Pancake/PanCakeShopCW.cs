using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants.Pancake;

/// <summary>
/// The pancake house of the Cooking World, open in the evening. Its batters come from plain jugs, so its first lesson
/// is a stack of pancakes; pans and ovens cook faster in a lesson.
/// </summary>
public sealed class PanCakeShopCW() : PanCakeShop(Variant)
{
    static readonly RestaurantDescription Variant = Description
        .WithMachine(M_18001, () => new PanCakePanManagerCW())
        .WithMachine(M_18002, () => new PanCakeOvensCW())
        .WithMachine(M_18003, () => new AffogatoCoffeeCW()) with
    {
        Sources = [() => new TorchManagerCW()],
    };

    protected override void InitFerrisWheel(int lv) => FerrisWheelCW.Instance.InitFerrisWheel(lv);
}

/// <summary>The evening stove, whose unbought burners share one lid.</summary>
public sealed class PanCakePanManagerCW()
    : PanCakePanManager(
        Description with
        {
            Place = () => new PanCakePanCW(),
            AtClosedPlaces = new("Cover", Places.Laid("Burners")),
        }
    );

/// <summary>A pan whose halves take a second each in a lesson.</summary>
public sealed class PanCakePanCW()
    : PanCakePan(
        Description with
        {
            Tutorial = new() { MakeTime = 2, NeverBurns = true },
        }
    );

public sealed class PanCakeOvensCW() : PanCakeOvens(Description with { Place = () => new PanCakeOvenCW() });

/// <summary>
/// An oven that bakes in half a second in a lesson, which follows its cookies out, and outside one is done the moment
/// its clock runs out.
/// </summary>
public sealed class PanCakeOvenCW()
    : PanCakeOven(
        Description with
        {
            Tutorial = Description.Tutorial with { MakeTime = 0.5f, FollowsHandOut = true },
        }
    )
{
    protected override Phase[] CycleFor(StuffInfo? input) =>
        IsTutorial ? base.CycleFor(input) : [.. base.CycleFor(input).Where(phase => phase != Rising)];
}

/// <summary>An espresso machine that a lesson may point at, and that pours four times as fast in one.</summary>
public sealed class AffogatoCoffeeCW()
    : AffogatoCoffee(
        Description with
        {
            Tutorial = new() { Gate = TutorialGate.Asks, Speed = 4 },
        }
    );

/// <summary>The torch stand of the evening, whose torch flames nearer the middle of the plate.</summary>
public sealed class TorchManagerCW() : TorchManager(flameX: 50);

public sealed class FerrisWheelCW : FerrisWheelOf<FerrisWheelCW>;
