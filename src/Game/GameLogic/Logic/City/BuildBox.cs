using Varnholt.Engine.Navigation;

namespace GameLogic.Logic;

/// <summary>Keeps walkers off a building's cells for as long as its object lives.</summary>
public sealed class BuildBox : SceneComponent
{
    /// <summary>People stand or walk inside the building, as in a camp or a pen.</summary>
    public bool isOpen { get; set; }

    private NavGrid? graph;
    private Rect area;
    private Walker stops;

    public void Occupy(BuildVo buildVo)
    {
        stops = buildVo switch
        {
            { buildId: BuildIds.WoodGate or BuildIds.StoneGate } => Walker.Intruder,
            { buildId: BuildIds.RallyFlag } or { IsResourceField: true } => default,
            _ => isOpen ? default : Walker.Anyone,
        };
        if (stops == default || buildVo.occupyGridList is not [var northWest, ..] cells)
            return;

        var (first, last) = (GridCell.Parse(northWest).Corner, GridCell.Parse(cells[^1]).Corner);
        area = Rect.FromCorners(new Vector2(first.X, last.Z), new Vector2(last.X, first.Z) + new Vector2(GridCell.Size));
        graph = PathFinder.Active?.Grid;
        graph?.AddObstacle(area, stops);
    }

    protected override void OnDestroy() => graph?.RemoveObstacle(area, stops);
}
