namespace FourSeats.Game.Restaurants.Pancake;

/// <summary>The two cookie ovens. One that is not bought yet stands there locked, and clanks shut as the stage is built.</summary>
public class PanCakeOvens(RackDescription? variant = null) : Rack(variant ?? Description)
{
    const int Ovens = 2;

    protected static readonly RackDescription Description = new()
    {
        Template = "",
        Name = nameof(PanCakeOvens),
        Place = () => new PanCakeOven(),
        AtClosedPlaces = new("LockedOven_{number}", Places.Laid("Ovens")) { Clip = "00_lock_lv{op}" },
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        if (m_SlotList.Count < Ovens)
            Sound.Play(SND.BAKERY_OVENSTART_SND);
    }
}
