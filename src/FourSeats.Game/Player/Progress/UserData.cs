namespace FourSeats.Game.Player;

/// <summary>The player's wallet. Gems and coins are saved; the other counters come from the server.</summary>
public sealed partial class UserData
{
    public UserData()
    {
        // An edited file may say anything; the wallet never holds less than nothing.
        var wallet = LocalData.Instance.Load(HashItems.USER);
        Gem = Math.Max(0, wallet.At(0).AsInt());
        Coin = Math.Max(0, wallet.At(1).AsInt());
    }

    public int Gem { get; private set; }
    public int Coin { get; private set; }

    /// <summary>Adds to the wallet and saves.</summary>
    public void Update(int gem, int coin)
    {
        Gem = Sum(Gem, gem);
        Coin = Sum(Coin, coin);
        UpdateHash();
    }

    /// <summary>Pays, down to nothing at most, and saves. The caller checks that the player can afford it.</summary>
    public void UseMoney(int gem, int coin)
    {
        Gem = Math.Max(0, Gem - gem);
        Coin = Math.Max(0, Coin - coin);
        UpdateHash();
    }

    public void UpdateHash() =>
        LocalData.Instance.Save(HashItems.USER, SaveSection.Row(Gem.Digits(), Coin.Digits()).JsonText());

    public string GetHash() => LocalData.Instance.GetHash(HashItems.USER);

    public override string ToString() =>
        new JsonObject { ["gem"] = Gem.Digits(), ["coin"] = Coin.Digits() }.JsonText();

    static int Sum(int balance, int gain) => int.CreateSaturating((long)balance + gain);
}
