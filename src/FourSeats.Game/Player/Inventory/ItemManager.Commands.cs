/*
 * Sends the item requests and applies their replies to the owned items and the player's
 * currencies. The Send methods build their request through Command, which joins an apply step and
 * the caller's callback into one reply handler. Apply runs only on NO_ERROR, and the callback
 * follows it. Replies that grant items end in TakeGains, while SendInventory replaces the whole
 * stock through SetMyInven.
 */
namespace FourSeats.Game.Player;

// The inventory's server commands. Each callback runs whether or not the command succeeded.
public sealed partial class ItemManager
{
    /// <summary>
    /// The new look is taken from the reply's profile, not from the id passed in, and is dropped if
    /// no own profile has been loaded yet.
    /// </summary>
    public void SendChangeIcon(string id, Action? done = null) =>
        Command(
                Cmds.CHANGE_ICON,
                output => ProfileManager.Instance.GetMyProfileData()?.UpdateProfile(output.At("profile")),
                done
            )
            .JsonInsertString(id, "itemid")
            .JsonInsertInt((int)GetType(id), "itemkind")
            .Send();

    public void SendInventory(Action? done = null) =>
        Command(
                Cmds.INVENTORY_ITEM,
                output =>
                {
                    // SetMyInven starts by clearing the stock, so a reply without this array must
                    // not reach it; the stock then stays as it was.
                    if (output.At("inventory").At("all") is JsonArray items)
                        SetMyInven(items);
                },
                done
            )
            .Send();

    /// <summary>Trades one item for another. Nothing is sent for an item that cannot be traded.</summary>
    public void SendExchangeItem(string usedId, string wishedId, int quantity, Action? done = null)
    {
        if (ExchangeCommand(GetType(usedId)) is not { } command)
        {
            // Run at once, because no reply will come to run it later.
            done?.Invoke();
            return;
        }
        Command(
                command,
                output =>
                {
                    // What is deducted comes from the reply, not from usedId and quantity, so the
                    // local stock follows the server's account.
                    UseMyInven(output.At("inventory").At("use_item"));
                    TakeGains(output);
                },
                done
            )
            .JsonInsertString(wishedId, "itemid")
            .JsonInsertInt(quantity, "quantity")
            .Send();
    }

    /// <summary>Asks for the refund of items that are no longer sold. With none, the callback does not run.</summary>
    public void SendRefundLimitedItem(Action? done = null)
    {
        var refunds = JsonParse.Instance.GetBuyLimitedInGameDic();
        if (refunds.Count == 0)
        {
            Debug.Log("환불 받을 아이템이 없다.");
            return;
        }
        // Ids and amounts are sent as totals for one request: refunds of 3 for A and 5 for B go
        // out as "A|B" and 8.
        Command(
                Cmds.REFUND_ITEM,
                output =>
                {
                    // The pending refunds are dropped only after success, so a later call can send
                    // them again after a failure.
                    JsonParse.Instance.RemoveRefundItem();
                    TakeCurrencies(output);
                },
                done
            )
            .JsonInsertString(string.Join('|', refunds.Keys), "burn")
            .JsonInsertInt(refunds.Values.Sum(), "value")
            .Send();
    }

    public void SendLunyGacha(int type, Action? done = null) =>
        Command(Cmds.LUNY_GACHA, TakeGains, done).JsonInsertInt(type, "type").Send();

    /// <param name="done">Receives the reply's output, or null after a failure.</param>
    public void SendBuyInvenItem(string productId, int quantity, Action<JsonNode?>? done = null)
    {
        // Filled by the apply step, which runs before the callback and only on success. It
        // therefore still holds null when the callback runs after an error.
        JsonNode? bought = null;
        Command(Cmds.BUY_INVENITEM, output => TakeGains(bought = output), () => done?.Invoke(bought))
            .JsonInsertString(productId, "productId")
            .JsonInsertInt(quantity, "quantity")
            .Send();
    }

    static Request Command(Cmds command, Action<JsonNode?> apply, Action? done) =>
        Request.InSession(
            command,
            (output, result) =>
            {
                if (result == Errors.NO_ERROR)
                    apply(output);
                done?.Invoke();
            }
        );

    /// <summary>
    /// The named kinds are matched first; of the rest, those on the piece shelf share one command.
    /// Null means the kind cannot be traded.
    /// </summary>
    static Cmds? ExchangeCommand(InvenItemTypes used) =>
        used switch
        {
            InvenItemTypes.Vitamin => Cmds.EXCHANGE_VITAMIN,
            InvenItemTypes.FreeVitamin => Cmds.EXCHANGE_FREE_VITAMIN,
            InvenItemTypes.Mineral => Cmds.EXCHANGE_MINERAL,
            InvenItemTypes.ExchageBoxType_1 or InvenItemTypes.ExchageBoxType_2 => Cmds.EXCHANGE_BOX,
            _ => ShelfOf(used) == Shelf.Pieces ? Cmds.EXCHANGE_PIECE : null,
        };

    static void TakeCurrencies(JsonNode? output)
    {
        ModelManager.Instance.m_UserData.Update(output.At("user"));
        UserMoneyUI.Existing?.UpdateUserMoney(true);
    }

    void TakeGains(JsonNode? output)
    {
        AddMyInven(output.At("inventory").At("add_item"));
        TakeCurrencies(output);
    }
}
