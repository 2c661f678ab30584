/*
 * A dropped log starts one burn: TakeDrop sets isFlaring, plays the burn clip and makes the oven
 * flare at once, but the baking pizzas gain their seconds only when that clip completes and
 * CompleteWoodFireMotion runs.
 */
namespace FourSeats.Game.Restaurants.Pizza;

/// <summary>The fire under the oven. It burns one log at a time, and each hurries every pizza that is baking.</summary>
public sealed class WoodFire() : Machine(Description), IDropTarget
{
    static readonly MachineDescription Description = new() { Template = "WoodFire", Name = "WoodFire" };

    bool isFlaring;

    public bool Wants(SceneObject held) => Stuff.Of(held)?.ID == StuffItems.S_17058;

    public void Selected() => Smoulder("02_ready");

    public void UnSelected() => Smoulder("01_play");

    public bool TakeDrop(SceneObject held)
    {
        if (isFlaring || !Wants(held))
            return false;
        isFlaring = true;
        m_Ani?.Play("03_fire");
        Sound.Play(SND.PIZZA_FIRE_SND);
        PizzaShop.Current.SetFireMotion();
        return true;
    }

    protected override void OnCreate()
    {
        m_Ani?.Completed += CompleteWoodFireMotion;
        UnSelected();
    }

    void Smoulder(string clip)
    {
        if (!isFlaring && m_Ani?.ClipName != clip)
            m_Ani?.Play(clip, loop: true);
    }

    void CompleteWoodFireMotion()
    {
        if (!isFlaring)
            return;
        // Cleared before UnSelected, because Smoulder does nothing while the flag is set and the
        // idle loop would not come back.
        isFlaring = false;
        PizzaShop.Current.SetFireTime();
        UnSelected();
    }
}
