/*
 * Carries a building over the town with the pointer and checks the ghost, the blocks on the ground
 * and what is built on release. PickUp begins a drag: it presses at a cell, shows the preview and
 * steps the host until the ghost and its blocks are there. The tests then move, turn with Q,
 * release or cancel, and read the result from the singleton preview, the preview entities and the
 * town's data.
 */
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Logic;

public class PreviewTests : TownTest
{
    private static CityBuildPreview Preview => CityBuildPreview.Inst;

    private static int Houses => BuildDataProxy.Inst.GetTownBuildNum(BuildIds.House);

    [Fact]
    public void ThePreviewIsRedOverTheHallAndBuildsWhereItIsReleasedOnFreeGround()
    {
        // Looked up before the drag starts over the hall, so the way from refused to free ground
        // is a single move.
        GridCell free = Mayor.FreeCell(BuildIds.House, new Vector3(20, 0, 20));
        PickUp(BuildIds.House, Hall.Cell);

        Assert.Equal(ECSMaterialPropertyComponent.Red.Value, TintOf(Entities.With<BuildPreviewData>()[0]));
        Assert.Contains(Preview.buildPreviewBlock!.previewBlocks, block => block.isRed);

        Player.MoveTo(Mayor.DropPoint(free));
        // A tint of all ones leaves the model's own colours unchanged.
        Assert.Equal(Vector4.One, TintOf(Entities.With<BuildPreviewData>()[0]));
        Player.Release();
        Host.Step(2);

        Assert.Equal(BuildIds.House, BuildDataProxy.Inst.GetBuildVoByGrid(free.Key)?.buildId);
        Assert.False(Preview.isPreviewing);
        Assert.True(Entities.With<BuildPreviewData>().IsEmpty);
    }

    [Theory]
    [InlineData(BuildIds.WoodWall)]
    [InlineData(BuildIds.House)]
    [InlineData(BuildIds.WoodGate)]
    [InlineData(BuildIds.TradeStation)]
    [InlineData(BuildIds.Altar)]
    public void TheBlocksCoverTheFootprintAndItsRingInEveryDirection(BuildId id)
    {
        var anchor = new GridCell(3, 3);
        PickUp(id, anchor);

        for (int turn = 0; turn < 4; turn++)
        {
            // The key is pressed before the comparison, so the first pass checks direction 1 and
            // the last wraps round: (3 + 1) % 4 = 0.
            Player.Press(Key.Q);
            // The order of the blocks does not matter, but strict makes a surplus block fail as
            // well as a missing one. The ring of 1 adds the cells around the footprint.
            Assert.Equivalent(
                BuildGeometry.Footprint(Mayor.Row(id).GridType, anchor, (BuildDirection)((turn + 1) % 4), ring: 1)
                    .Select(cell => cell.Key),
                Preview.buildPreviewBlock!.previewBlocks.Select(block => GridCell.At(block.block.Position).Key),
                strict: true);
        }
    }

    [Fact]
    public void AReleaseInTheFrameOfATurnStillBuilds()
    {
        PickUp(BuildIds.House, Mayor.FreeCell(BuildIds.House));

        // Both key events are pushed without a step in between, so the turn and the release meet
        // in the same frame.
        Input.Push(InputEvent.KeyDown(Key.Q));
        Input.Push(InputEvent.KeyUp(Key.Q));
        Player.Release();

        Assert.Equal((1, false), (Houses, Preview.isPreviewing));
    }

    [Fact]
    public void ADragThatNeverTouchesGroundDoesNotBuildWhereTheLastOneWas()
    {
        // This first drag leaves a valid position behind. With the ground switched off, the second
        // drag gets no hit of its own, and its release must not fall back on the old position.
        PickUp(BuildIds.House, Mayor.FreeCell(BuildIds.House));
        Preview.CancelPreview();
        Scenes.FindByTag("BuildGround")!.IsActive = false;

        Preview.ShowBuildPreview(Mayor.Row(BuildIds.House), Camera.Main, null);
        Host.Step(2);
        Player.Release();

        Assert.Equal(0, Houses);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALossOfFocusOrAChangeOfViewEndsThePreview(bool losesFocus)
    {
        PickUp(BuildIds.House, Mayor.FreeCell(BuildIds.House));

        if (losesFocus)
            Input.Push(InputEvent.Cancel());
        else
            this.SendNotice(NoticeEvent.ShowGateViewCamera);
        Host.Step(3);

        Assert.Equal((0, false, 0), (Houses, Preview.isPreviewing, Entities.With<BuildPreviewData>().Length));
    }

    [Fact]
    public void NothingCanBeBuiltInTheRiverOrBeyondTheMap()
    {
        Assert.True(Preview.IsInObstacleArea(new Vector3(0, 0, 150)));
        Assert.True(Preview.IsInObstacleArea(new Vector3(-500, 0, 0)));
        // At the same depth as the river point above, but 50 units to the side, the ground is not
        // an obstacle, so the river does not close the whole row.
        Assert.False(Preview.IsInObstacleArea(new Vector3(50, 0, 150)));
    }

    [Fact]
    public void OnlyTheFootprintCellsAtFaultTurnRedAndAnEmptyPurseReddensTheGhostAlone()
    {
        // Two cells from the hall's anchor the house overlaps closed ground with part of its
        // footprint, which is what the red cells are checked on.
        GridCell beside = new(Hall.Cell.X - 2, Hall.Cell.Y);
        PickUp(BuildIds.House, beside);
        // The footprint is taken without its ring, so a red block in the ring would make the
        // comparison fail.
        List<string> closed = BuildGeometry.Footprint(Mayor.Row(BuildIds.House).GridType, beside, BuildDirection.Font)
            .Where(cell => Preview.IsBlocked(cell.Center)).Select(cell => cell.Key).ToList();
        Assert.NotEmpty(closed);
        Assert.Equal((PlacementFault.CellTaken, ECSMaterialPropertyComponent.Red.Value), (Preview.fault, GhostTint()));
        Assert.Equivalent(closed, RedCells(), strict: true);

        // Takes exactly the wood that is held. The ghost is then moved to free ground, so the
        // price is the one fault left and no cell is to blame.
        Bag.PayItem(ItemID.WOOD, Bag.GetItemNum(ItemID.WOOD));
        Player.MoveTo(Mayor.DropPoint(Mayor.FreeCell(BuildIds.House, new Vector3(20, 0, 20))));
        Assert.Equal((PlacementFault.ShortOfGoods, ECSMaterialPropertyComponent.Red.Value), (Preview.fault, GhostTint()));
        Assert.Empty(RedCells());
    }

    [Fact]
    public void AMouseHoldsTheBuildingUnderThePointerAndAFingerHoldsItClearAbove()
    {
        GridCell cell = Mayor.FreeCell(BuildIds.House, new Vector3(20, 0, 20));
        Vector2 point = Mayor.WindowPoint(cell.Center);
        PickUp(BuildIds.House, cell);
        Player.MoveTo(point);
        Assert.Equal(cell, GridCell.At(Preview.buildPos));

        // Nearly the same point, now reported as a touch. The building must jump from the
        // pointer's cell to the cell that touchOffset leads to.
        Input.Push(InputEvent.PointerMove(point + new Vector2(0, 9), isTouch: true));
        Host.Step(2);
        Assert.Equal(GridCell.At(cell.Center + CityBuildPreview.touchOffset), GridCell.At(Preview.buildPos));
    }

    private Vector4 GhostTint() => TintOf(Entities.With<BuildPreviewData>()[0]);

    /// <summary>
    /// Turns the blocks' positions back into cell keys, so that they can be compared with the keys
    /// of a footprint.
    /// </summary>
    private static IEnumerable<string> RedCells() =>
        Preview.buildPreviewBlock!.previewBlocks.Where(block => block.isRed).Select(block => GridCell.At(block.block.Position).Key);

    // A card takes the press in the game; here the camera is made to forget it, or it would pan with the drag.
    private void PickUp(BuildId id, GridCell anchor)
    {
        CameraManager.Inst.Enabled = false;
        Player.Hold(Mayor.DropPoint(anchor));
        // The press has gone by unseen, so the manager can run again; the tests that change the
        // view depend on it.
        CameraManager.Inst.Enabled = true;
        Preview.ShowBuildPreview(Mayor.Row(id), Camera.Main, null);
        Host.Step(5);
    }
}
