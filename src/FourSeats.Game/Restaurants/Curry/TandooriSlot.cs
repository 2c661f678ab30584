using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Curry;

/// <summary>
/// One mouth of the tandoor. Naan or chicken bakes in one stretched clip that lasts the make time, and stands
/// still while it is lifted out. Coals flicker under it for as long as it is in.
/// </summary>
public sealed class TandooriSlot() : FoodPlace(Description)
{
    public static readonly Places Mouths = Places.Laid("Tandoor");

    static readonly string[] Flickers = ["wait_0", "wait_1", "wait_3"];

    const string DangerStart = "3_danger_start";

    /// <summary>The food is done: it settles with "3_danger_start", then glows with "3_danger", on one burn clock.</summary>
    static readonly Phase Baked = Phase.UntilBurnt(DangerStart).Yielding().Showing("WhiteSteam", y: 20);

    static readonly Phase Glowing = Phase.Loop("3_danger");

    static readonly FoodPlaceDescription Description = new()
    {
        Template = "{machine}_Slot",
        Name = "{machine}_{index}",
        At = Mouths,
        Food = "{machine}_Stuff",
        Kind = raw => raw == S_7004 ? "chicken" : "naan",
        Skin = "{kind}_{level}",
        FreezesInHand = true,
        Phases = [Phase.UntilClipEnds("1_start").Playing(SND.TANDOOR_SND), Phase.Stretched("2_play"), Baked],
        Burnt =
        [
            Phase.UntilClipEnds("4_fail_start").Yielding().Showing("NewBlackSteam", y: 10),
            Phase.Loop("5_fail").Showing("NewBlackSteam", y: 10),
        ],
        Tutorial = new() { NeverBurns = true },
    };

    /// <summary>When the food was done.</summary>
    double bakedAt;

    SceneObject? m_LightEffect
    {
        get => field.OrNone();
        set;
    }

    protected override void OnCooking()
    {
        base.OnCooking();
        if (m_Ani is { } food)
            food.Completed += () => Settle(food);
        m_LightEffect?.Destroy();
        m_LightEffect = Kitchen.Make("CurryLightEffect", Object);
        m_LightEffect.LocalPosition = new(0, 0, -2);
        if (m_LightEffect.GetInTree<ClipPlayer>() is { } flicker)
        {
            flicker.Completed += () => Flicker(flicker);
            Flicker(flicker);
        }
    }

    protected override void OnPhase(Phase phase)
    {
        if (phase == Baked)
            bakedAt = World.Time;
        if (IsIdle)
            m_LightEffect?.Destroy();
    }

    /// <summary>The hook shows while the food is lifted out, and the glow of the coals while it is in.</summary>
    protected override void OnCarried(bool held)
    {
        if (Food?.Object is not { } food)
            return;
        food.Find("Catch")?.Active = held;
        food.Find("Burn")?.Active = !held;
    }

    /// <summary>The first pass of the settling clip gives way to the glow; the burn clock runs on through both.</summary>
    void Settle(ClipPlayer food)
    {
        // The end of the baking clip that started the settling one is not a pass of it.
        if (m_CurMotion == Baked && food.ClipName == DangerStart && World.Time > bakedAt)
            PlayClip(Glowing);
    }

    void Flicker(ClipPlayer flicker) => flicker.Play(Flickers[World.Random.Next(Flickers.Length)]);
}
