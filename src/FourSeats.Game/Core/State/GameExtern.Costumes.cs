namespace FourSeats.Game.Core;

// Costumes that the server has sold.
public sealed partial class GameExtern
{
    /// <summary>Adds each costume of a reply's "addCostume" to the wardrobe and puts it on.</summary>
    public void WearCostume(JsonNode? output)
    {
        var hub = ModelManager.Instance;
        foreach (var costume in output.At("addCostume").Elements())
        {
            if (!costume.At("parts").TryInt(out int number) || !Enum.IsDefined((CostumeParts)number))
                continue;
            hub.m_Costume?.AddOnInventory((CostumeParts)number, costume.Text("id"));
            hub.ChangeDovizSkin((CostumeParts)number, costume.Text("id"));
        }
    }
}
