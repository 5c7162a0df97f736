using Varnholt.Engine.Rendering;
using Varnholt.Harness;

namespace Varnholt.Dev.Benchmarks;

/// <summary>Two armies mingled all over the view. One fighter in three shoots, and each is replaced when he falls.</summary>
internal sealed class Brawl
{
    private const float Spread = 0.85f;
    private const float Indestructible = 1e12f;

    private readonly HeadlessGame game;
    private readonly WorldView view = WorldView.Of(Camera.Main!, Display.Size.X / Display.Size.Y);
    private readonly EcsFightUnitVo[] fighters;

    public Brawl(HeadlessGame town, int fighterCount)
    {
        game = town;
        foreach (EcsBuildUnitVo building in UnitVoManager.Inst.Buildings)
            building.hp = building.maxHp = Indestructible;

        PlayerDataProxy.Inst.HitTxtShow = true;
        Battlefield.StartEndlessLevel();
        Battlefield.Fight.DamageCall += (_, _, _) => Hits++;
        fighters = [.. Enumerable.Range(0, fighterCount).Select(Enlist)];
    }

    public int Hits { get; private set; }

    public void Step()
    {
        MakeCurrent();
        for (int i = 0; i < fighters.Length; i++)
        {
            if (!fighters[i].IsAlive())
                fighters[i] = Enlist(i);
        }

        game.Host.Step();
    }

    /// <summary>Makes its game the thread's, where another game may be played beside it.</summary>
    public void MakeCurrent() => game.Host.Context.MakeCurrent();

    private EcsFightUnitVo Enlist(int index) =>
        Siege.Enlist(index, view.PointAtHeight(new Vector2(Dice.Range(-Spread, Spread), Dice.Range(-Spread, Spread)), 0));
}
