/*
 * Stages two fights on an endless level and saves them as single pictures and as strips of frames.
 * Run opens a field, deploys both armies, and takes one strip as they close and another after the
 * first loss among the attackers. It then opens a second field in a new game, so that the bosses
 * stand there without the earlier armies. Deploy places units around a point read from the camera,
 * so OpenField has to turn the camera to the gate first.
 */
using Varnholt.Engine.Rendering;
using Varnholt.Harness;

namespace Varnholt.Dev.Shots;

/// <summary>Two small armies meet before the gate: strips of their charge and their melee, then every boss at its size.</summary>
internal sealed class FightShots : ShotScript
{
    private const int StepsPerFrame = 5;
    private const float CloseZoom = 0.75f;
    private const float RankGap = 4;
    private const float FileGap = 3.2f;

    private static readonly string[][] Defenders =
    [
        ["cavalry", "infantry", "heavy_infantry", "heavy_infantry", "infantry", "heavy_cavalry"],
        ["archer", "crossbowman", "magician", "crossbowman", "archer"],
    ];

    private static readonly string[][] Attackers =
    [
        ["raider", "bandit", "spearman", "axeman", "shieldman", "bandit", "spearman"],
        ["bandit_archer", "enemy_crossbowman", "boss_bandit_chief", "shaman", "horse_archer"],
    ];

    protected override void Run()
    {
        HeadlessGame game = OpenField();
        Deploy(ForceType.Red, Defenders);
        Deploy(ForceType.Blue, Attackers);
        game.Host.Run(0.6f);
        Save("fight-armies");
        CameraManager.Inst.AdjustOrthoSizeScale(CloseZoom);
        Strip("fight-charge");
        // The attackers number 7 + 5 = 12, so the wait ends once 11 or fewer are alive.
        game.Host.RunUntil(() => EcsFightManager.Inst.blueAliveUnitVos.Count < Attackers.Sum(rank => rank.Length));
        Strip("fight-melee");

        game = OpenField();
        Deploy(ForceType.Blue, [.. ModelLists.Read().Units.Where(name => name.StartsWith("boss_")).Chunk(4)], spacing: 3);
        game.Host.Run(1);
        Save("fight-bosses");

        // Twelve frames at five steps each cover 60 steps, laid out as three rows of four.
        void Strip(string name) => SaveStrip(name, frames: 12, columns: 4, cellSize: 480, () => game.Host.Step(StepsPerFrame));
    }

    private static HeadlessGame OpenField()
    {
        HeadlessGame game = new HeadlessGame().EnterTown();
        NoticeManager.Inst.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.Guide);
        Battlefield.StartEndlessLevel();
        CameraManager.Inst.ShowGateCamera();

        // Long enough for the level's opening words to clear.
        game.Host.Run(10);
        return game;
    }

    private static void Deploy(ForceType side, string[][] ranks, float spacing = 1)
    {
        Vector3 middle = WorldView.Of(Camera.Main!, Display.Size.X / Display.Size.Y).PointAtHeight(Vector2.Zero, 0);
        foreach ((int rank, string[] models) in ranks.Index())
        {
            // At spacing 1 the blue ranks stand 12 and 16 north of the middle and the red ones as
            // far south. At spacing 3 the first rank stands at 4 and the second at 16.
            float north = (side == ForceType.Blue ? RankGap : -RankGap) * (3 / spacing + rank * spacing);
            foreach ((int file, string model) in models.Index())
            {
                // Centres the rank: seven models run from -9.6 to 9.6. Dividing by 2f keeps the
                // half step that an even rank needs.
                var offset = new Vector3((file - (models.Length - 1) / 2f) * FileGap * spacing, 0, north);
                Battlefield.Fight.CreateEcsUnitVo(side, RowOf(model), null, middle + offset);
            }
        }
    }

    /// <summary>
    /// A row refers to its model by position in the unit list. An unknown name gives -1, and First
    /// throws if no row has that number.
    /// </summary>
    private static EcsUnitDicVo RowOf(string model)
    {
        int index = ModelLists.Read().Units.IndexOf(model);
        return DicManager.Inst.EcsUnitDicTable.DataList.First(row => row.Model == index);
    }
}
