/*
 * Checks trade through the data proxies: a station's caravan, the shop rows that steer it and an
 * order board. The constructor places one staffed station and keeps the caravan that comes with
 * it. Days moves the trade along, and the tests call CompleteStation themselves to play the
 * caravan's homecoming, which is when the profit reaches the bag.
 */
namespace Varnholt.Game.Tests.State;

public sealed class TradeTests : StateTest
{
    private readonly BuildVo post;
    private readonly StationVo caravan;

    public TradeTests()
    {
        post = Place(BuildIds.TradeStation, people: 1);
        // Single throws unless the new building has produced exactly one station, so a broken
        // setup fails here.
        caravan = Trade.StationList.Single();
    }

    [Fact]
    public void A_caravan_sells_what_fits_buys_what_it_can_afford_and_pays_at_home()
    {
        Bag.AddItems([new(ItemIds.Plank, 80), new(ItemID.COIN, 250)]);
        ShopConfigVo stone = Trade.GetShopConfigById(ItemID.STONE)!;
        stone.isBuyOpen = true;
        Technologies.UpgradeTechnology(TechIds.TradeProfit1, 2);
        Days(1);
        // Of 80 planks 50 fit on the caravan and 30 stay behind. Ten planks earn 100 coins in the
        // resting test, so 50 would bring 500; the technology upgrade raises that to 750.
        Assert.Equal((50, 30, 750), (caravan.GetCarryNum(), Bag.GetItemNum(ItemIds.Plank), caravan.profit));

        Days(caravan.allTime + 1);
        Assert.False(caravan.isWaitBackBuild);
        Days(1);
        Assert.Equal([StationTarget.SELL, StationTarget.BACK], World.Caravans);
        // Four stones take 240 of the 250 coins, 60 each, and the remaining 10 cannot buy a fifth.
        Assert.Equal((10, 4), (Bag.GetItemNum(ItemID.COIN), stone.hasBuyNum));

        Trade.CompleteStation(post);
        // The 10 coins left over plus the profit of 750 make 760.
        Assert.Equal((760, 4, true), (Bag.GetItemNum(ItemID.COIN), Bag.GetItemNum(ItemID.STONE), caravan.IsWaitPackage()));
    }

    [Fact]
    public void Resting_a_station_does_not_pay_for_the_broken_trip()
    {
        Bag.AddItem(ItemIds.Plank, 10);
        Days(5);
        Town.BuildAbandonProduce(post);
        World.SendNewCaravanHome(caravan, post.Center);
        Trade.CompleteStation(post);
        // No coins arrive, and the 10 planks are still on board for the next trip.
        Assert.Equal((0, 10, false), (Bag.GetItemNum(ItemID.COIN), caravan.GetCarryNum(), caravan.isWaitBackBuild));

        // As long as the whole trip in the first test, where allTime + 1 days were not quite
        // enough and one more was.
        Days(caravan.allTime + 2);
        Trade.CompleteStation(post);
        Assert.Equal(100, Bag.GetItemNum(ItemID.COIN));
    }

    [Fact]
    public void Limits_count_the_stock_and_what_is_on_its_way()
    {
        ShopConfigVo stone = Trade.GetShopConfigById(ItemID.STONE)!;
        (stone.isSellOpen, stone.isSellLimit, stone.sellLimitNum) = (true, true, 20);
        (stone.isBuyOpen, stone.isBuyLimit, stone.buyLimitNum) = (true, true, 50);
        Bag.AddItem(ItemID.STONE, 30);
        caravan.buyItems.Add(new ItemVo(ItemID.STONE, 15));
        // Selling keeps 20 of the 30 in stock, which leaves 10. Buying counts the 15 on their way
        // as well: 50 - 30 - 15 = 5.
        Assert.Equal((10, 5), (stone.CanSellNum(), stone.CanBuyNum()));
    }

    [Fact]
    public void The_caravan_follows_its_building()
    {
        // Taken before the move, because the notice below has to name the cell that the building
        // left.
        string oldCell = post.gridIndex;
        Town.MoveBuild(post, "9,9");
        NoticeManager.Inst.SendNotice(NoticeEvent.TOWN_BUILD_MOVE_SUC, post, oldCell);
        Assert.Same(caravan, Trade.GetStationVo("9,9"));
        Town.DestoryBuild(post);
        Assert.Empty(Trade.StationList);
    }

    [Fact]
    public void A_registered_order_board_pays_each_order_once_and_lets_the_rest_expire()
    {
        OrderDataProxy board = OrderDataProxy.Inst;
        DataFileManager.Inst.RegistFile(new OrderFile());
        DataProxyManager.Inst.Regist(board);
        board.Run();
        Bag.AddItem(ItemID.WOOD, 10);
        Days(1);
        // The same order is committed twice, but the bag changes once: 2 wood go, 9 coins and 1
        // stone come.
        board.CommitOrder(1);
        board.CommitOrder(1);
        Assert.Equal((8, 9, 1), (Bag.GetItemNum(ItemID.WOOD), Bag.GetItemNum(ItemID.COIN), Bag.GetItemNum(ItemID.STONE)));
        Assert.True(board.IsAllUnlock);

        Days(3);
        Assert.Equal([OrderState.Runing, OrderState.Wait], board.OrderVos.Select(slot => slot.state));
        board.VideoOrder(3, 0);
        // The wood stays at 8 while the stone rises from 1 to 6, so this order gives its goods
        // without taking any wood.
        Assert.Equal((8, 6), (Bag.GetItemNum(ItemID.WOOD), Bag.GetItemNum(ItemID.STONE)));
    }
}
