namespace FourSeats.Game.Restaurants.FoodTruck;

/// <summary>A string of paper lanterns that flickers on as the stall opens and then sways, dressed by its level.</summary>
public sealed class FoodTruckLight(int level) : Component
{
    protected override void OnCreate()
    {
        if (Object.GetInTree<ClipPlayer>() is not { } lights)
            return;
        lights.SetSkin($"{level}");
        lights.Play("1_start");
        lights.Queue("2_wait", loop: true);
    }
}
