namespace FourSeats.Game.Ui;

/// <summary>One of the separately animated layers of the chef.</summary>
/// <param name="Template">What the layer is made from.</param>
/// <param name="Nearness">The higher, the further in front.</param>
/// <param name="Skin">The costume slot whose id is the layer's skin.</param>
/// <param name="IsDress">The layer is made anew when the dress changes.</param>
sealed record ChefLayer(string Template, int Nearness, CostumeParts? Skin = null, bool IsDress = false)
{
    /// <summary>The layer whose clip's end decides what the chef does next.</summary>
    public static readonly ChefLayer Body = new("DovizSkin/CUS_1000_body", 1, IsDress: true);

    /// <summary>The one layer that plays no motions.</summary>
    public static readonly ChefLayer Effect = new("Prefabs/Effect/chefskin_effect", 9, IsDress: true);

    public static readonly IReadOnlyList<ChefLayer> All =
    [
        Body,
        new("DovizSkin/CUS_1000_arm", 7, IsDress: true),
        new("DovizSkin/CUS_1000_hat_back", 4, CostumeParts.HAIR, IsDress: true),
        new("DovizSkin/CUS_1000_hat_front", 6, CostumeParts.HAIR, IsDress: true),
        Effect,
        new("DovizSkin/a_hair_back", 0, CostumeParts.HAIR),
        new("DovizSkin/c_hair_face", 2, CostumeParts.HAIR),
        new("DovizSkin/f_hair_front", 5, CostumeParts.HAIR),
        new("DovizSkin/d_pupil_eye", 3, CostumeParts.EYE),
        new("DovizSkin/i_doll_pet", 8, CostumeParts.DOLL),
    ];

    public bool IsHat => IsDress && Skin == CostumeParts.HAIR;
}
