namespace FourSeats.Game.Restaurants.FoodTruck;

/// <summary>
/// The plank shelf over the brazier. It cooks nothing: it shows a rest for each place bought, where a grilled skewer
/// waits until it is wanted, and stands padlocked until it opens, or when its levels cannot be read, for then it has
/// no places.
/// </summary>
public sealed class FoodShelfManager() : Machine(Description)
{
    static readonly MachineDescription Description = new() { Template = "{machine}_Machine", Skin = "{op}" };

    protected override void OnCreate()
    {
        ApplySkin();
        m_Ani?.Play(IsOpen && Setup.Data is not null ? Spell("{slots}") : "lock", loop: true);
    }
}
