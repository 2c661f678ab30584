namespace FourSeats.Tests.Restaurants;

/// <summary>The sound that an ingredient makes as it lands on a plate, where a restaurant's table is easy to get wrong.</summary>
public sealed class PlateSoundTests
{
    [Theory]
    // The pancake house gives its own sound to the plain pancakes, the powdered sugar and the syrups alone.
    [InlineData(AreaItems.A_0018, StuffItems.S_18002, SND.PANCAKE_MAIN_SND)]
    [InlineData(AreaItems.A_0018, StuffItems.S_18005, SND.PANCAKE_SAUCE_MOVE_SND)]
    [InlineData(AreaItems.A_0018, StuffItems.S_18009, SND.PANCAKE_SUGAR_SND)]
    [InlineData(AreaItems.A_0018, StuffItems.S_18013, SND.PANCAKE_SAUCE_MOVE_SND)]
    [InlineData(AreaItems.A_0018, StuffItems.S_18022, SND.PANCAKE_SAUCE_MOVE_SND)]
    [InlineData(AreaItems.A_0018_CW, StuffItems.S_18013_CW, SND.PANCAKE_SAUCE_MOVE_SND)]
    // The tapas bar hears the vegetables of its paella, the ham and the cheese; the rest lands quietly, whatever its
    // pans make of it.
    [InlineData(AreaItems.A_0013, StuffItems.S_13011, SND.SPAIN_SIDE_SND)]
    [InlineData(AreaItems.A_0013, StuffItems.S_13005, SND.SPAIN_SIDE_SND)]
    [InlineData(AreaItems.A_0013, StuffItems.S_13016, null)]
    [InlineData(AreaItems.A_0013, StuffItems.S_13002, null)]
    [InlineData(AreaItems.A_0013, StuffItems.S_13007, null)]
    [InlineData(AreaItems.A_0013_CW, StuffItems.S_13064_CW, null)]
    [InlineData(AreaItems.A_0013, StuffItems.S_13013, null)]
    [InlineData(AreaItems.A_0013_CW, StuffItems.S_13015_CW, null)]
    // The kebab shop's yoğurt is not one of its sauces.
    [InlineData(AreaItems.A_0024, StuffItems.S_24010, SND.TURKEY_SAUCE_SND)]
    [InlineData(AreaItems.A_0024, StuffItems.S_24029, null)]
    // The tteokbokki stall's dipping sauces pour onto the fried platter without a sound.
    [InlineData(AreaItems.A_3009, StuffItems.S_309010, null)]
    [InlineData(AreaItems.A_3009, StuffItems.S_309009, SND.TTEOKBOKKI_MOVE_2_SND)]
    // The bistro's gratin is heard whichever the oven baked.
    [InlineData(AreaItems.A_4001, StuffItems.S_401017, SND.FRENCH_DISH_2_SND)]
    // The bulgogi house hears its soy and pork pots land, but not the hot pot with glass noodles.
    [InlineData(AreaItems.A_4004, StuffItems.S_404002, SND.BULGOGI_MOVE_2_SND)]
    [InlineData(AreaItems.A_4004, StuffItems.S_404006, null)]
    [InlineData(AreaItems.A_4004_CW, StuffItems.S_404006_CW, null)]
    // The waffle house hears the toppings, never the waffle itself.
    [InlineData(AreaItems.A_4006, StuffItems.S_406005, null)]
    [InlineData(AreaItems.A_4006, StuffItems.S_406007, SND.WAFFLE_MOVE_2_SND)]
    // The pretzel stand hears its own pretzel, but the floss sugar is no topping.
    [InlineData(AreaItems.A_4011, StuffItems.S_411002, SND.PRETZEL_PRETZEL_SND)]
    [InlineData(AreaItems.A_4011, StuffItems.S_411014, null)]
    // In the food court a hot dog lands aloud, but a sausage alone on the fried rice quietly.
    [InlineData(AreaItems.A_5001, StuffItems.S_501002, SND.VESKAMALL_MOVE_2_SND)]
    [InlineData(AreaItems.A_5001, StuffItems.S_501001, null)]
    // The Moroccan pans' dishes land quietly; the bread laid beside them is heard.
    [InlineData(AreaItems.A_5003, StuffItems.S_503005, null)]
    [InlineData(AreaItems.A_5003, StuffItems.S_503013, SND.MOROCCO_SAUSE_4_SND)]
    // The convenience store's lunch boxes take their cooked parts quietly and their toppings aloud.
    [InlineData(AreaItems.A_5004, StuffItems.S_504003, null)]
    [InlineData(AreaItems.A_5004, StuffItems.S_504012, null)]
    [InlineData(AreaItems.A_5004, StuffItems.S_504011, SND.QUILLO_MOVE_1_SND)]
    // The tea house's sweets from the dispensers are the second sound; the honey and what the clay oven bakes land
    // quietly.
    [InlineData(AreaItems.A_5007, StuffItems.S_507007, SND.TEAHOUSE_SAUSE1_SND)]
    [InlineData(AreaItems.A_5007, StuffItems.S_507002, null)]
    [InlineData(AreaItems.A_5007, StuffItems.S_507011, SND.TEAHOUSE_SAUSE2_SND)]
    [InlineData(AreaItems.A_5007, StuffItems.S_507016, null)]
    // A soft-serve goes onto the churros tray without a sound.
    [InlineData(AreaItems.A_5008, StuffItems.S_508012, null)]
    [InlineData(AreaItems.A_5008, StuffItems.S_508015, SND.CHURROS_HONEY_SND)]
    [InlineData(AreaItems.A_5008, StuffItems.S_508017, SND.CHURROS_MOVE_SND)]
    [InlineData(AreaItems.A_5008, StuffItems.S_508001, null)]
    // The night copies hear what their day restaurants hear.
    [InlineData(AreaItems.A_0003_CW, StuffItems.S_3006_CW, SND.SOUCE_OUT_SND)]
    [InlineData(AreaItems.A_0003_CW, StuffItems.S_3014_CW, SND.STEAK_MOVE_SND)]
    [InlineData(AreaItems.A_0006_CW, StuffItems.S_6012_CW, SND.CHINESE_SIDE_FOOD_SND)]
    [InlineData(AreaItems.A_0006_CW, StuffItems.S_6013_CW, SND.CHINESE_FOOD_IN_SND)]
    [InlineData(AreaItems.A_4002_CW, StuffItems.S_402004_CW, SND.TOAST_MOVE_2_SND)]
    [InlineData(AreaItems.A_4012_CW, StuffItems.S_412003_CW, SND.BASEBALL_SAUSAGE_SND)]
    public void AnIngredientLandsWithItsRestaurantsSound(AreaItems area, StuffItems landing, SND? sound)
    {
        using var game = new TestGame(area);

        Assert.Equal(
            sound,
            RestaurantRecord.Of(area).PlateSounds.TryGetValue(landing, out var heard) ? heard : null
        );
    }
}
