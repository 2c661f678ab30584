/*
 * Holds an object or an item at an awkward moment and checks what becomes of it. The first two
 * tests steer the pointer in an OpenKitchen and read the shop's m_SelectObj and m_CollisionObj
 * after each move. The third lets a StagePlayer play a whole stage inside a Career.
 */
using FourSeats.Tests.Stations;
using FourSeats.Tools;

namespace FourSeats.Tests.Stage;

/// <summary>What a hasty or unlucky player does, and a careful one never would.</summary>
public sealed class RoughHandlingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatIsCarriedWhenTheStageEndsGoesBack(bool timeIsUp)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0004);
        var board = kitchen.Shop.m_BowlList[0].Object;
        var home = board.Position;
        kitchen.Game.Press(Aim.BoxOf(board).Center);
        kitchen.Game.MoveTo(new(0, 400));
        Assert.Equal(board, kitchen.Shop.m_SelectObj);

        // The pointer is still down here, so only the ending itself can put the board back.
        if (timeIsUp)
            kitchen.Shop.TimeOver();
        else
            kitchen.Shop.GameOver();
        kitchen.Game.Run(0.2f);

        Assert.Equal((null, home), (kitchen.Shop.m_SelectObj, board.Position));
    }

    [Fact]
    public void TheTrashTakesOverOnlyWhenTheObjectComesOverItAgain()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0004);
        var (board, trash) = (kitchen.Shop.m_BowlList[0].Object, kitchen.Game.World.Scene.Find("Trash")!);
        kitchen.Game.Press(Aim.BoxOf(board).Center);
        var overTrash = Aim.DropPoints(board, trash).First();
        kitchen.Game.MoveTo(overTrash);
        kitchen.Game.Step();

        // The neighbour's enter and exit are reported by hand while the board stays over the
        // trash. Once the neighbour has left, the target is null: the trash underneath does not
        // step back in.
        var neighbour = new SceneObject("Neighbour") { Position = board.Position };
        kitchen.Shop.TriggerEnter(board, neighbour);
        kitchen.Game.Step();
        Assert.Equal(neighbour, kitchen.Shop.m_CollisionObj);
        kitchen.Shop.TriggerExit(neighbour);
        kitchen.Game.Step();
        Assert.Null(kitchen.Shop.m_CollisionObj);

        // Going away and coming back makes the trash enter anew, which selects it again.
        kitchen.Game.MoveTo(new(0, 400));
        kitchen.Game.Step();
        kitchen.Game.MoveTo(overTrash);
        kitchen.Game.Step();
        Assert.Equal(trash, kitchen.Shop.m_CollisionObj);
    }

    [Fact]
    public void AnAntiBurnItemDoesNotSaveTheSteakThatTheTutorialBurns()
    {
        using var career = new Career(AreaItems.A_0003, new());
        GameExtern.Instance.m_NotBurnItemCnt = 1;
        career.Enter(1);

        var report = new StagePlayer(career.Host, new()).Play();

        Assert.True(report.Passed, report.ToString());
    }
}
