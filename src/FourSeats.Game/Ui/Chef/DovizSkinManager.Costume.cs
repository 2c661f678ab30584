/*
 * Records the id worn in each slot and applies it to the chef's layers. Hair, eyes and doll only
 * swap skins on existing players, while a new dress destroys its layers and rebuilds them through
 * CreateLayer, which gives them default skins. Hats belong to both groups, so ChangeSkin ends by
 * matching them to m_Hair again.
 */
namespace FourSeats.Game.Ui;

// What the chef wears.
public sealed partial class DovizSkinManager
{
    static readonly Dictionary<CostumeParts, string> DefaultCostume = new()
    {
        [CostumeParts.DRESS] = "CUS_1000",
        [CostumeParts.HAIR] = "CUS_2000",
        [CostumeParts.EYE] = "CUS_3000",
        [CostumeParts.DOLL] = "CUS_5000",
    };

    /// <summary>
    /// Starts empty; ShowDoviz resets it to a copy of the defaults, so that changes here leave
    /// DefaultCostume intact.
    /// </summary>
    Dictionary<CostumeParts, string> worn = [];

    /// <summary>The hair id that the hat is matched to.</summary>
    string m_Hair = DefaultCostume[CostumeParts.HAIR];

    public string? GetCurWearID(CostumeParts slot) => worn.GetValueOrDefault(slot);

    public void ChangeSkin(CostumeParts slot, string id)
    {
        if (slot == CostumeParts.DRESS)
            ChangeDress(id, forced: false);
        else if (DefaultCostume.ContainsKey(slot))
            Wear(slot, id);
        ChangeHatSkin(m_Hair);
    }

    public void ChangeDress(string id, bool forced)
    {
        if (!forced && id == GetCurWearID(CostumeParts.DRESS))
            return;
        worn[CostumeParts.DRESS] = id;
        // Loops over a snapshot, because CreateLayer writes to the same dictionary.
        foreach (var layer in layers.Keys.Where(layer => layer.IsDress).ToList())
        {
            layers[layer].Object.Destroy();
            CreateLayer(layer);
        }
    }

    public void ChangeHair(string id) => Wear(CostumeParts.HAIR, id);

    public void ChangeEye(string id) => Wear(CostumeParts.EYE, id);

    public void ChangeDoll(string id) => Wear(CostumeParts.DOLL, id);

    public void ChangeHatSkin(string id) => SetSkins(layer => layer.IsHat, id);

    void Wear(CostumeParts slot, string id)
    {
        worn[slot] = id;
        if (slot == CostumeParts.HAIR)
            m_Hair = id;
        // Hat layers carry the HAIR slot too, so new hair also reskins them.
        SetSkins(layer => layer.Skin == slot, id);
    }

    void SetSkins(Predicate<ChefLayer> chosen, string id)
    {
        foreach (var (layer, player) in layers)
        {
            if (chosen(layer))
                player.SetSkin(id);
        }
    }
}
