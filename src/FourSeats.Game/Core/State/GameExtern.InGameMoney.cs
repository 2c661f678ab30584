namespace FourSeats.Game.Core;

public sealed partial class GameExtern
{
    /// <summary>Floats an amount of a currency up from a place under a parent, or under the UI root. Zero shows nothing.</summary>
    public InGameMoney? CreateInGameMoneyEffect(
        string currency,
        int amount,
        Vector3 position,
        SceneObject? parent = null
    )
    {
        if (amount == 0)
            return null;
        var effect = World.Resources.Instantiate("Prefabs/Effect/InGameMoney").Add<InGameMoney>();
        effect.Init(currency, amount, position, parent);
        return effect;
    }
}
