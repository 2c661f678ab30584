namespace FourSeats.Game.Restaurants.Sushi;

/// <summary>The pictures of the sushi board, and the pair of hands that shapes a finished piece.</summary>
public static class SushiMaking
{
    const float ShapingSpeed = 2;
    const float SoundDelay = 0.5f;

    /// <summary>An order shows the dish at the level of its topping.</summary>
    public static LayerRule OrderRule { get; } =
        new(order => GameExtern.Instance.GetGoodsItemImage(order.Dish.Name()));

    /// <summary>Shows what the board holds after a drop. A mix that has no look keeps the picture it had.</summary>
    public static void SushiShopCompletion(Bowl board)
    {
        board.m_Spr.Color = Color.White;
        if (board.m_CompleteGoods != GoodsItems.None)
            MakeSushi(board, board.m_CompleteGoods.Name());
        else if (board.m_MakeRecipe?.BowlImage is { } look && EnumName.TryParse<ProductItems>(look, out _))
            board.SetSpr(GameExtern.Instance.GetProductItemImage(look));
    }

    /// <summary>The board is hidden and out of reach until the hands are done.</summary>
    static void MakeSushi(Bowl board, string dish)
    {
        var picture = GameExtern.Instance.GetGoodsItemImage(dish);
        var box = board.Object.Require<Collider>();
        board.SetSpr(picture);
        board.m_Spr.Enabled = box.Enabled = false;
        board.After(SoundDelay, () => Sound.Play(SND.SUSHI_FINISH_SND));

        var hands = GameManager.Instance.Make($"MakeAni_{dish}");
        hands.Position = board.m_Spr.Object.Position;
        var clips = hands.Require<ClipPlayer>();
        clips.Speed = ShapingSpeed;
        clips.Play($"Make_{picture}");
        clips.Completed += () =>
        {
            hands.Destroy();
            board.m_Spr.Enabled = box.Enabled = true;
        };
    }
}
