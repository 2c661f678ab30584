namespace FourSeats.Game.Restaurants.FoodTruck;

/// <summary>
/// A rest on the shelf over the brazier where a grilled skewer is parked until it is wanted. Taking one from the
/// coals frees its brazier place; the parked skewer is dragged away from the shelf like any other.
/// </summary>
public sealed class FoodShelfSlot : Worktable
{
    /// <summary>Each skewer that the shelf takes, and the raw skewer whose picture it is drawn with.</summary>
    static readonly Dictionary<StuffItems, StuffItems> Grilled = new()
    {
        [StuffItems.S_21008] = StuffItems.S_21007,
        [StuffItems.S_21011] = StuffItems.S_21010,
        [StuffItems.S_21014] = StuffItems.S_21013,
        [StuffItems.S_21017] = StuffItems.S_21016,
    };

    /// <summary>How far each place's skewer leans, from the left.</summary>
    static readonly float[] Leans = [-20, -20, -9, 0];

    static Restaurant Kitchen => (Restaurant)GameManager.Instance;

    /// <summary>A place is named after the shelf, as the brazier's places are after the brazier.</summary>
    public override void InitTables(TableItems item, int index, Vector3 pos, Vector3 scale)
    {
        base.InitTables(item, index, pos, scale);
        Object.Name = $"{Kitchen.Own(MachineItems.M_21004).Name()}_{index}";
    }

    /// <summary>A grilled skewer, unless it is one that lies on the shelf already.</summary>
    public override bool Wants(SceneObject held) =>
        Empty
        && Stuff.Of(held)?.ID is { } id
        && Grilled.ContainsKey(id)
        && held.Parent?.Get<FoodShelfSlot>() is null;

    public override bool TakeDrop(SceneObject held)
    {
        if (!Wants(held) || Stuff.Of(held) is not { } info)
            return false;
        Kitchen.DeleteSelectObj(DragResult.Success);
        Park(info);
        Sound.Play(SND.JAPAN_STREET_MOVE_2_SND);
        return true;
    }

    void Park(StuffInfo info)
    {
        var raw = Kitchen.Own(Grilled[Restaurant.Plain(info.ID)]).Name();
        var skewer = Kitchen.Make($"{Kitchen.Own(MachineItems.M_21003).Name()}_Stuff", Object);
        skewer.LocalPosition = new(0, 0, -1);
        skewer.Rotation = Leans[Math.Min(m_TableID, Leans.Length - 1)];
        skewer.Add<Stuff>().InitStuffWithSkel(info, info.ID.Name());
        if (skewer.GetInTree<ClipPlayer>() is { } clips)
        {
            clips.SetSkin($"{raw}_{ModelManager.Instance.m_ItemData.GetPriceLv(raw)}");
            clips.Play("6_wait", loop: true);
        }
        Empty = false;
        MyCallBack.SetCallBack(
            skewer,
            result =>
            {
                if (result == DragResult.Success)
                    Empty = true;
            }
        );
    }
}
