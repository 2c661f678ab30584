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
    // The tapas bar hears the vegetables of its paella, the ham and the cheese; the rest lands quietly.
    [InlineData(AreaItems.A_0013, StuffItems.S_13011, SND.SPAIN_SIDE_SND)]
    [InlineData(AreaItems.A_0013, StuffItems.S_13016, null)]
    [InlineData(AreaItems.A_0013, StuffItems.S_13013, null)]
    [InlineData(AreaItems.A_0013_CW, StuffItems.S_13015_CW, null)]
    // The kebab shop's yoğurt is not one of its sauces.
    [InlineData(AreaItems.A_0024, StuffItems.S_24010, SND.TURKEY_SAUCE_SND)]
    [InlineData(AreaItems.A_0024, StuffItems.S_24029, null)]
    public void AnIngredientLandsWithItsRestaurantsSound(AreaItems area, StuffItems landing, SND? sound)
    {
        using var game = new TestGame(area);

        Assert.Equal(
            sound,
            RestaurantRecord.Of(area).PlateSounds.TryGetValue(landing, out var heard) ? heard : null
        );
    }
}
