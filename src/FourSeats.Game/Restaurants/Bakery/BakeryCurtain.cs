namespace FourSeats.Game.Restaurants.Bakery;

/// <summary>
/// The velvet drapes over the shop window: drawn as the stage begins, opened a moment later, and drawn once more as
/// closing time nears. Their trimming is the level of the shop curtain.
/// </summary>
public abstract class BakeryCurtainOf<T> : Singleton<T>
    where T : BakeryCurtainOf<T>, new()
{
    const float OpensAfter = 2;

    ClipPlayer? drapes;
    bool isClosing;

    protected virtual string Template => "BakeryCurtain";

    public void InitBakeryCurtain(int level)
    {
        var curtain = GameManager.Instance.Make(Template);
        drapes = curtain.Require<ClipPlayer>();
        drapes.SetSkin($"{Math.Max(level, 1)}");
        drapes.Completed += Rest;
        drapes.Play("1_closed");
        After(OpensAfter, () => Play("2_open"));
    }

    /// <summary>Acts only the first time.</summary>
    public void CurtainClose()
    {
        if (isClosing)
            return;
        isClosing = true;
        Play("3_close");
    }

    /// <summary>Open or drawn, the drapes hang still.</summary>
    void Rest()
    {
        if (drapes?.ClipName is "2_open")
            drapes.Play("2_opened");
        else if (drapes?.ClipName is "3_close")
            drapes.Play("1_closed");
    }

    void Play(string clip)
    {
        if (drapes is null || (isClosing && clip != "3_close"))
            return;
        drapes.Play(clip);
    }
}

public sealed class BakeryCurtain : BakeryCurtainOf<BakeryCurtain>;
