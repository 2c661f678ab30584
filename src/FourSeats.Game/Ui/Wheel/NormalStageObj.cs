namespace FourSeats.Game.Ui;

/// <summary>A stage's button on the wheel: its number, how far the player got with it, and what it brings.</summary>
public sealed class NormalStageObj : Component
{
    const string Templates = "Prefabs/CircleStage/";

    /// <summary>Small enough not to hide the stage behind.</summary>
    const float GuestScale = 0.42f;

    /// <summary>The least share of its full size at which a "new" tag is seen, however far back its button is.</summary>
    const float TagLeast = 0.75f;

    static readonly Vector3 StarsPlace = new(0, 100, 0);
    static readonly Vector3 PicturePlace = new(0, -115, 0);
    static readonly Vector3 GiftPlace = new(0, 80, 0);
    static readonly Vector3 BadgePlace = new(0, 150, 0);
    static readonly Vector3 BadgeTop = new(0, 170, 0);
    static readonly Vector3 BehindTheTable = new(0, 0, 1);
    static readonly Vector3 BesideTheStars = new(135, -70, 1);

    readonly List<SceneObject> tags = [];

    public int m_StageID { get; private set; }

    /// <summary>Where the button stands. Unlike a slot's angle, this runs on beyond a full turn.</summary>
    public int m_Angle { get; private set; }

    SceneObject? m_PointHand
    {
        get => field.OrNone();
        set;
    }

    public void InitNormalStageObj(int stage, int angle, int tryStage)
    {
        (m_StageID, m_Angle, Object.Name) = (stage, angle, $"Stage_{stage}");
        Object
            .Require<Sprite>()
            .SetSprite(
                stage == tryStage ? "icon_2"
                : stage < tryStage ? "icon_1"
                : "icon_0"
            );
        Object.Require<Label>().Text = $"{stage}";

        var area = GameExtern.Instance.m_AreaItem;
        var stars = ModelManager.Instance.m_StageModel.GetNormalStage(stage).STAR;
        var novelty = StageOpen.Of(JsonParse.Instance.GetNormalStageSetting(area, stage));
        if (stage == 1 && tryStage == 1 && stars == 0)
            m_PointHand = Figures.PointHand(Object);
        if (novelty is { Type: STAGE_OPEN_TYPE.CUSTOMER })
            Figures.Guest(novelty.ID, Object, stars == 0 ? BehindTheTable : BesideTheStars, GuestScale);
        if (stars > 0)
            Attach("NormalStageStar", StarsPlace).Require<Sprite>().SetSprite($"star_{stars}");
        else
            Announce(area, novelty);
    }

    /// <summary>Hangs a downloaded picture under the button.</summary>
    public void ShowPicture(string address)
    {
        var frame = Attach("StagePicture", PicturePlace);
        frame.Add<Photo>().SetInfoFromUrl(address, frame.Require<Sprite>());
    }

    public void Rotation(int degrees) => m_Angle += degrees;

    /// <summary>Keeps the "new" tags readable on a button that the distance has shrunk to a share of its size.</summary>
    public void Shrink(float size)
    {
        var scale = Math.Max(1, TagLeast / size);
        foreach (var tag in tags)
            tag.LocalScale = new(scale, scale, 1);
    }

    public void ShowPointHand() => m_PointHand?.Active = true;

    public void DeletePointHand() => m_PointHand?.Destroy();

    void Announce(AreaItems area, StageOpen? novelty)
    {
        if (RestaurantRecord.Of(area).Badges.TryGetValue(m_StageID, out var unlisted))
            AddBadge(area, unlisted.Name().Replace("S_", "open_"));
        if (novelty is { Type: STAGE_OPEN_TYPE.STUFF })
            AddBadge(area, novelty.ID.Replace("S_", "open_"));
        if (novelty is not { Type: STAGE_OPEN_TYPE.EVENT })
            return;
        var gift = Attach("GB_0001", GiftPlace).Require<ClipPlayer>();
        gift.SetSkin("nomal");
        gift.Play("animation", loop: true);
    }

    void AddBadge(AreaItems area, string pictureName)
    {
        var badge = Attach("OpenGoods", BadgePlace);
        tags.Add(badge.Require("Tag"));
        if (World.Resources.LoadPicture($"Area/{area}/{pictureName}") is { } picture)
            badge.Require<Sprite>("Texture").Picture = picture;
        badge.MoveLocalTo(BadgeTop, 1).PingPong();
    }

    SceneObject Attach(string template, Vector3 place)
    {
        var made = World.Resources.Instantiate(Templates + template, Object);
        made.LocalPosition = place;
        return made;
    }
}
