/*
 * Numbers the kinds of inventory item; the values matter, since an icon change sends them to the
 * server as itemkind and auto-equip prefers the lowest allowed one.
 */
namespace FourSeats.Game.Player;

/// <summary>The kinds of things that an inventory holds.</summary>
public enum InvenItemTypes
{
    None = 0,
    Appetizer = 1,
    AntiFire = 2,
    Invitation = 3,
    Costume = 4,
    Chen = 5,
    AddingTime = 6,
    Vitamin = 7,
    FreeVitamin = 8,
    Mineral = 9,
    AppetizerPiece = 10,
    AntiFirePiece = 20,
    InvitationPiece = 30,
    CostumePiece = 40,
    ChenBuffPiece = 50,
    AddingTimePiece = 60,
    ProfileIcon = 100,
    ProfileFrame = 101,
    ExchageBoxType_1 = 200,
    ExchageBoxType_2 = 201,
}
