namespace FourSeats.Game.Service;

/// <summary>The trash can. It takes plates, vessels and spoilt food, but no ingredient that was bought.</summary>
public class Trash : Component, IDropTarget
{
    const string IngredientMark = "S_";

    /// <summary>Ends the name of raw food that lies on a grill.</summary>
    const string RawMark = "_Raw";

    bool m_NotUse;

    /// <summary>What the can is doing.</summary>
    public enum TRASH_MOTION
    {
        NONE,

        /// <summary>Open: it will take the object that is over it.</summary>
        OPERATION_READY,
        WAIT,
    }

    public TRASH_MOTION m_CurMotion { get; private set; }

    /// <summary>It asks only when an object comes over it, and so never wins one back from a neighbour.</summary>
    public bool ReportsWhileOver => false;

    static GameManager Stage => GameManager.Instance;

    /// <summary>It refuses everything for the rest of the stage.</summary>
    public void SetNotUse() => m_NotUse = true;

    public bool Wants(SceneObject held)
    {
        if (
            m_NotUse
            || held.Get<IServable>() is { IsWildcard: true }
            || Stage.Rules.NeverGarbage.Contains(held.Name)
        )
            return false;
        if (TutorialManager.Existing is { m_IsTutorial: true })
            return held.Name == Stage.Own(Stage.Rules.TutorialGarbage).Name();
        return IsGarbage(held);
    }

    public bool TakeDrop(SceneObject held)
    {
        if (m_NotUse || m_CurMotion != TRASH_MOTION.OPERATION_READY || !IsGarbage(held))
            return false;
        held.Get<IServable>()?.Remove();
        SetTrashMotion(TRASH_MOTION.WAIT);
        CustomerManager.Instance.CheckGarbageFeature();
        Sound.Play(SND.WASTE_SND);
        return true;
    }

    public void Selected() => SetTrashMotion(TRASH_MOTION.OPERATION_READY);

    public void UnSelected() => SetTrashMotion(TRASH_MOTION.WAIT);

    /// <summary>Whether an ingredient may be thrown away: by the menu's word, or else because it has no price.</summary>
    public virtual bool IsGabageSauce(string name)
    {
        var id = name.Replace(RawMark, "");
        return Stage.Record.Garbage.Contains(id)
            || (
                !Stage.Record.Kept.Contains(id)
                && JsonParse.Instance.m_item.GetValueOrDefault(id) is { MaxPriceLevel: 0 }
            );
    }

    protected override void OnCreate()
    {
        Object.Name = nameof(Trash);
        SetTrashMotion(TRASH_MOTION.WAIT);
    }

    bool IsGarbage(SceneObject held) => !held.Name.Contains(IngredientMark) || IsGabageSauce(held.Name);

    void SetTrashMotion(TRASH_MOTION motion)
    {
        if (motion == m_CurMotion)
            return;
        m_CurMotion = motion;
        Object.Require<ClipPlayer>().Play(motion == TRASH_MOTION.WAIT ? "wait" : "1_operation_ready");
    }
}
