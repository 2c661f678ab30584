namespace FourSeats.Game.Restaurants.Xmas;

/// <summary>
/// The roasting oven, shown in every stage. Its body plays its glow once and rests on the last frame; in a stage
/// that has no oven it shows its lock and has no places.
/// </summary>
public sealed class XmasOvenManager()
    : Rack(
        new()
        {
            Template = "{machine}_Prefab",
            Skin = "{op}",
            Place = () => new XmasOven(),
        }
    )
{
    protected override void OnCreate()
    {
        base.OnCreate();
        m_Ani?.Play(IsOpen ? "02_play" : "00_lock", loop: false);
    }
}
