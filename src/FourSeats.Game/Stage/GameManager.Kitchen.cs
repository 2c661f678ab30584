namespace FourSeats.Game.Stage;

// What the stage needs of its restaurant, and the ingredients and sources that every restaurant makes alike.
public abstract partial class GameManager
{
    /// <summary>The area being played.</summary>
    public AreaItems Area { get; } = GameExtern.Instance.m_AreaItem;

    public abstract RestaurantRules Rules { get; }

    public RestaurantRecord Record => field ??= RestaurantRecord.Of(Area);

    /// <summary>Builds the stage and schedules its opening.</summary>
    public abstract void InitShop();

    public abstract void AddBowlList(Bowl bowl);

    /// <summary>Destroys a plate and forgets it. Its place is freed separately.</summary>
    public abstract void DeleteBowl(Bowl bowl);

    public abstract void SetEmptyTable(Bowl bowl);

    /// <summary>Turns and mirrors what is laid on a place of a row as that place is turned; a stage without rows leaves it.</summary>
    public virtual void TurnAsItsPlace(SceneObject laid, TABLE_TYPE type, int index) { }

    /// <summary>A plate has just taken an ingredient.</summary>
    public abstract void CollisonBowlSound(StuffItems taken);

    /// <summary>This area's own twin of an item: in a Cooking World area, the id with its suffix.</summary>
    public T Own<T>(T item)
        where T : struct, Enum =>
        EnumName.TryParse<T>(item.Name() + Pack.VariantSuffix, out var twin) && IsTwinArea ? twin : item;

    /// <summary>Makes the objects of a template of this area's folder.</summary>
    public SceneObject Make(string template, SceneObject? parent = null) =>
        World.Resources.Instantiate($"Area/{Area.Name()}/{template}", parent);

    /// <summary>Makes an ingredient at its fixed place, or at the origin when it has none.</summary>
    public SceneObject CreateSauce(StuffInfo info) => MakeStuff(info).InitStuff(info).Object;

    public SceneObject CreateSauceWithMachineLv(StuffInfo info, int lv, string on, string off, Vector3 pos) =>
        MakeStuff(info).InitStuffWithMachineLv(info, pos, lv, on, off).Object;

    public SceneObject CreateSauceWithFixImageName(StuffInfo info, string on, string off) =>
        MakeStuff(info).InitStuffWithFixImageName(info, on, off).Object;

    public SceneObject? CreateStuffWithStuffItem(StuffItems id) =>
        CreateStuffInHand(GameExtern.Instance.InputSutff(id));

    /// <summary>Makes an ingredient at the pointer and picks it up. Where that is refused, nothing is made.</summary>
    /// <param name="info">The ingredient.</param>
    /// <param name="checkTutorial">False when the tutorial has allowed this very press already.</param>
    public SceneObject? CreateStuffInHand(StuffInfo info, bool checkTutorial = true)
    {
        if (
            m_SelectObj is not null
            || (checkTutorial && !TutorialManager.Instance.IsButtonDown(info.ID.Name()))
        )
            return null;
        var made = CreateSauce(info);
        made.Position = World.Input.Position.WithZ(SELECT_OBJ_ZORDER);
        SelectObject(made, checkTutorial: false);
        return made;
    }

    /// <summary>
    /// Picks up a portion that was made for this press. It never lies about: unless it is used it vanishes, and either
    /// way <paramref name="done"/> is told whether it was.
    /// </summary>
    public void PutInHand(SceneObject portion, Action<bool> done)
    {
        portion.Position = World.Input.Position.WithZ(SELECT_OBJ_ZORDER);
        SelectObject(portion, checkTutorial: false);
        MyCallBack.SetCallBack(
            portion,
            result =>
            {
                if (result != DragResult.Success)
                {
                    portion.Get<IServable>()?.Remove();
                    portion.Destroy();
                }
                done(result == DragResult.Success);
            }
        );
    }

    /// <summary>An ingredient's object, with a <see cref="Stuff"/> that is still to be set up.</summary>
    public Stuff MakeStuff(StuffInfo info, SceneObject? parent = null) =>
        Make(info.ID.Name(), parent).Add<Stuff>();

    bool IsTwinArea => Area.Name().EndsWith(Pack.VariantSuffix, StringComparison.Ordinal);
}
