namespace FourSeats.Game.Service;

/// <summary>How an ingredient is drawn.</summary>
public enum STUFF_TYPE
{
    NONE,

    /// <summary>By its own sprite, which changes while it is held.</summary>
    SPRITE,

    /// <summary>By the rig of its template.</summary>
    SKEL,

    /// <summary>By the sprites of its template, as they are.</summary>
    SPRITE_MIX,
}

/// <summary>An ingredient that can be dragged. Its object is named by its id.</summary>
public sealed class Stuff : Component
{
    const string Held = "on";
    const string Resting = "off";

    public StuffInfo? m_StuffInfo { get; private set; }

    public STUFF_TYPE m_Type { get; private set; }

    /// <summary>The place of a <see cref="STUFF_TYPE.SPRITE_MIX"/> ingredient.</summary>
    public int m_Index { get; private set; } = -1;

    public string m_On { get; private set; } = "";

    public string m_Off { get; private set; } = "";

    /// <summary>The ingredient that an object is. One that goes by another name, as raw food on a grill does, is none.</summary>
    public static StuffInfo? Of(SceneObject obj) =>
        obj.Get<Stuff>()?.m_StuffInfo is { } info && obj.Name == info.ID.Name() ? info : null;

    public Stuff InitStuff(StuffInfo info) => InitStuff(info, GetSaucePos(info));

    public Stuff InitStuff(StuffInfo info, Vector3 pos, string on = Held, string off = Resting) =>
        InitStuffWithImageName(info, pos, $"{info.ID}{info.Image}_{on}", $"{info.ID}{info.Image}_{off}");

    public Stuff InitStuffWithNotChangeImage(StuffInfo info, Vector3 pos) =>
        InitStuffWithImageName(info, pos, $"{info.ID}{info.Image}", $"{info.ID}{info.Image}");

    public Stuff InitStuffWithMachineLv(StuffInfo info, Vector3 pos, int lv, string on, string off) =>
        InitStuffWithImageName(info, pos, $"{info.ID}_{lv}_{on}", $"{info.ID}_{lv}_{off}");

    public Stuff InitStuffWithMachineLv(StuffInfo info, Vector3 pos, int lv) =>
        InitStuffWithImageName(info, pos, $"{info.ID}_{lv}", $"{info.ID}_{lv}");

    public Stuff InitStuffWithFixImageName(StuffInfo info, string on, string off) =>
        InitStuffWithImageName(info, GetSaucePos(info), on, off);

    public Stuff InitStuffWithImageName(StuffInfo info, Vector3 pos, string on, string off)
    {
        (m_Type, m_On, m_Off, Object.LocalPosition) = (STUFF_TYPE.SPRITE, on, off, pos);
        SetStuffInfo(info);
        ShowHeld(false);
        return this;
    }

    public Stuff InitStuff(StuffInfo info, Vector3 pos, int idx)
    {
        (m_Type, m_Index, Object.LocalPosition) = (STUFF_TYPE.SPRITE_MIX, idx, pos);
        SetStuffInfo(info);
        return this;
    }

    public Stuff InitStuffWithSkel(StuffInfo info, string name)
    {
        (m_Type, m_StuffInfo, Object.Name) = (STUFF_TYPE.SKEL, info, name);
        return this;
    }

    /// <summary>Makes this another ingredient, as when food on a grill is done. Its pictures stay.</summary>
    public void SetStuffInfo(StuffInfo? info)
    {
        if (info is not null)
            (m_StuffInfo, Object.Name) = (info, info.ID.Name());
    }

    public void ShowHeld(bool held)
    {
        if (m_Type == STUFF_TYPE.SPRITE)
            Object.Get<Sprite>()?.SetSprite(held ? m_On : m_Off);
    }

    static Vector3 GetSaucePos(StuffInfo info) => GameManager.Instance.Record.BottlePosition(info.ID);
}
