namespace FourSeats.Game.Restaurants.IceCream;

/// <summary>
/// The waffle iron. A tap pours the batter; once it is done a tap opens the iron and the waffles go to the holder.
/// Left too long, the batch burns, smokes, and the burnt waffle lies on the iron until it is thrown away.
/// </summary>
public sealed class WaffleMachine(WaffleManager holder) : Producer(Description)
{
    const string Smoke = "NewBlackSteam";

    static readonly ProducerDescription Description = new()
    {
        Template = "WaffleMachine",
        Skin = "{op}",
        Input = StuffItems.S_11025,
        Start = Trigger.Tap,
        Idle = Phase.Still("0_wait"),
        Phases =
        [
            Phase.UntilClipEnds("1_start").Playing(SND.ICECREAM_WAFFLE_SND),
            Phase.ForMakeTime("2_play"),
            Phase.UntilBurnt("3_danger").Playing(SND.ICECREAM_ALARM_SND),
            Phase.UntilClipEnds("4_end"),
        ],
        Burnt =
        [
            Phase.UntilClipEnds("5_end_start").Showing(Smoke, -46, 30),
            Phase.Loop("5_end_wait").Showing(Smoke, -46, 30).Yielding(),
        ],
        Output = Sink.Ingredient().At(Places.Laid("BurntOnIron")),
    };

    /// <summary>The smoke over the iron's right side, beside the phases' own over its left, while the batch is burnt.</summary>
    SceneObject? m_FxEffect_2;

    /// <summary>Its waffles are taken from the holder.</summary>
    public override SceneObject? Product => holder.m_WaffleCnt > 0 ? holder.Object : base.Product;

    protected override void OnPhase(Phase phase)
    {
        if (IsBurnt)
        {
            if (m_FxEffect_2 is null)
            {
                m_FxEffect_2 = World.Resources.Instantiate($"Prefabs/Effect/{Smoke}", Object);
                m_FxEffect_2.LocalPosition = new(87, 30, -2);
            }
            return;
        }
        m_FxEffect_2?.Destroy();
        m_FxEffect_2 = null;
    }

    /// <summary>Only a batch that burnt leaves something on the iron; a good one goes to the holder.</summary>
    protected override void OnCycleEnd()
    {
        if (!IsBurnt)
            holder.AddWaffle();
        Reset();
    }
}
