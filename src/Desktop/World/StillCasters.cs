using System.Runtime.InteropServices;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.World;

/// <summary>
/// Sorts the solid models into those that have stood still for a while and those that move, so that what is drawn of
/// the first can be worked out once and reused. A model that moves is kept with the moving for a while, so that a
/// stream of arrows does not redraw the shadows of the whole town in every frame. Of a model that stands still and plays
/// a clip, only the limbs that the clip moves are drawn with the moving.
/// </summary>
internal sealed class StillCasters
{
    /// <summary>How long a model must stand still before its shadow is drawn with the town's.</summary>
    public const int SettlingFrames = 30;

    private static readonly List<ModelInstance> None = [];

    private readonly Dictionary<ModelBatch, History> histories = [];

    public StillCasters()
    {
        StillOf = batch => IsStill(batch) ? (batch.Solid, Limbs.Still) : (None, Limbs.All);
        MovingOf = batch => !IsStill(batch) ? (batch.Solid, Limbs.All) : (batch.Solid, Limbs.Moving);
        StirringOf = batch => IsStill(batch) ? (batch.Solid, Limbs.Stirring) : (None, Limbs.All);
    }

    public Func<ModelBatch, (List<ModelInstance>, Limbs)> StillOf { get; }

    public Func<ModelBatch, (List<ModelInstance>, Limbs)> MovingOf { get; }

    /// <summary>The faces of still models that stir all the same, such as leaves and water.</summary>
    public Func<ModelBatch, (List<ModelInstance>, Limbs)> StirringOf { get; }

    /// <summary>Grows whenever a model joins or leaves the still ones.</summary>
    public int Version { get; private set; }

    /// <summary>Takes in this frame's models.</summary>
    public void Update(WorldDrawList list)
    {
        foreach (ModelBatch batch in list.Batches)
        {
            if (!histories.TryGetValue(batch, out History? history))
                histories[batch] = history = new History();
            if (history.Update(batch.Solid))
                Version++;
        }
    }

    /// <summary>Starts over for a new scene.</summary>
    public void Forget()
    {
        histories.Clear();
        Version++;
    }

    public bool IsStill(ModelBatch batch) => histories.TryGetValue(batch, out History? history) && history.IsStill;

    private sealed class History
    {
        private readonly List<ModelInstance> last = [];
        private int framesAtRest;

        public bool IsStill => framesAtRest >= SettlingFrames;

        /// <summary>Says whether the batch joined or left the still ones with copies to show.</summary>
        public bool Update(List<ModelInstance> copies)
        {
            (bool wasStill, int stillCopies) = (IsStill, last.Count);
            if (StandWhereTheyWere(CollectionsMarshal.AsSpan(copies)))
            {
                framesAtRest = Math.Min(framesAtRest + 1, SettlingFrames);
            }
            else
            {
                framesAtRest = 0;
                last.Clear();
                last.AddRange(copies);
            }

            // A batch without copies, such as the arrows between two volleys, changes nothing that is kept.
            return IsStill != wasStill && (wasStill ? stillCopies : copies.Count) > 0;
        }

        /// <summary>The frame of a clip does not count: limbs that it moves are drawn with the moving anyway.</summary>
        private bool StandWhereTheyWere(ReadOnlySpan<ModelInstance> copies)
        {
            if (copies.Length != last.Count)
                return false;
            ReadOnlySpan<ModelInstance> before = CollectionsMarshal.AsSpan(last);
            for (int i = 0; i < copies.Length; i++)
            {
                if (copies[i] with { Frame = 0 } != before[i] with { Frame = 0 })
                    return false;
            }

            return true;
        }
    }
}
