using Varnholt.Harness;

namespace Varnholt.Dev.Shots;

/// <summary>The city screen, from a new town's first card to the end of its run.</summary>
internal sealed class CityShots : ShotScript
{
    protected override void Run()
    {
        var game = new HeadlessGame().EnterTown();
        game.Player.Wait(1);
        Save("city-new");
        game.Player.Tap("btn_Build");
        game.Player.Wait(1);
        Save("city-cards");
        game.Player.Hold(game.Player.PointOf("list_Card/1/img_Bg"));
        game.Player.MoveTo(Mayor.DropPoint(Mayor.FreeCell(BuildIds.WoodcutterHut, new Vector3(-14, 0, 4))));
        game.Player.Wait(0.3f);
        Save("city-placing");
    }
}
