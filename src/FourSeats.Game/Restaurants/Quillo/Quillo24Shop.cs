using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Quillo;

/// <summary>
/// A 24-hour corner store in a Seoul side street: yubu chobap and triangle kimbap made behind the till, sausages
/// from the pan, cup bibimbap, microwave burgers, sandwiches from the fridge and coffee from the machine.
/// </summary>
public sealed class Quillo24Shop() : Restaurant(Description)
{
    static readonly FillerDescription Microwave = new(S_504018, TABLE_TYPE.FOURTH, SND.QUILLO_MACHINE_4_SND)
    {
        Output = Sink.Dish().OnRow(TABLE_TYPE.FOURTH),
        Skin = "microwave_{op}",
        Locked = Phase.Still("0_lock"),
    };

    static readonly FillerDescription Coffee = new(S_504020, TABLE_TYPE.THIRD, SND.QUILLO_COFFEE_SND)
    {
        Plate = B_504003,
        Skin = "coffee_{op}",
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "Quillo24Hall",
        Interior = "Quillo24Interior",
        FirstDecor = InteriorItems.I_504001,
        Music = SND.QUILLO_BGM_SND,
        Machines =
        [
            // Each machine stands on its plinth, padlocked until it is bought.
            new(M_504001, () => new YubuSushi()) { BuildsAll = true },
            new(M_504002, () => new QuilloPan()) { OnePerSlot = true, ShowsLocked = true },
            new(M_504003, () => new QuilloMixBowl()) { OnePerSlot = true, ShowsLocked = true },
            new(M_504004, () => new QuilloMakeBowl()) { BuildsAll = true },
            new(M_504005, () => new MakeGoodsWithClick(Microwave, Finish.EndClip))
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.FOURTH, Places.Laid("BurgerSleeves")),
            },
            new(M_504006, () => new FillUpTheJuice(Coffee))
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.THIRD, Places.Laid("CoffeeCups")),
            },
            new(M_504007, () => new RefrigeratorWithGoods(S_504016)) { ShowsLocked = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Counter"))
            {
                Table = TableItems.T_504001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnCounter"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            CashHeight = 90,
            // In the open wrapper the rice is pressed into a triangle and the gim folds round its foot.
            LayerRules = [new("{name}_C") { On = [B_504004] }],
        },
    };
}
