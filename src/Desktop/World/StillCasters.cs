using System.Runtime.InteropServices;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.World;

/// <summary>
/// Sorts the solid models into those that have stood still for a while and those that move, so that what is drawn of
/// the first can be worked out once and reused. A model that moves is kept with the moving for a while, so that a
/// stream of arrows does not redraw the shadows of the whole town in every frame. Of a model that stands still and plays
/// a clip, only the limbs that the clip moves are drawn with the moving. Copies that come into view or leave it as the
/// camera moves have not moved.
/// </summary>
internal sealed class StillCasters
{
    /// <summary>How long a model must stand still before its shadow is drawn with the town's.</summary>
    public const int SettlingFrames = 30;

    private static readonly List<ModelInstance> None = [];

    private readonly Dictionary<ModelBatch, History> histories = [];
    private WorldView lastView;

    public StillCasters()
    {
        StillOf = batch => IsStill(batch) ? (batch.Solid, Limbs.Still) : (None, Limbs.All);
        MovingOf = batch => !IsStill(batch) ? (batch.Solid, Limbs.All) : (batch.Solid, Limbs.Moving);
        StirringOf = batch => IsStill(batch) ? (batch.Solid, Limbs.Stirring) : (None, Limbs.All);
        EnteredOf = batch => IsStill(batch) ? (histories[batch].Entered, Limbs.Still) : (None, Limbs.All);
    }

    public Func<ModelBatch, (List<ModelInstance>, Limbs)> StillOf { get; }

    public Func<ModelBatch, (List<ModelInstance>, Limbs)> MovingOf { get; }

    /// <summary>The faces of still models that stir all the same, such as leaves and water.</summary>
    public Func<ModelBatch, (List<ModelInstance>, Limbs)> StirringOf { get; }

    /// <summary>The copies of still models that have come into the list since the last frame.</summary>
    public Func<ModelBatch, (List<ModelInstance>, Limbs)> EnteredOf { get; }

    /// <summary>Whether any still model has copies that came into the list since the last frame.</summary>
    public bool HasEntered { get; private set; }

    /// <summary>Grows whenever a model joins or leaves the still ones.</summary>
    public int Version { get; private set; }

    /// <summary>Takes in this frame's models.</summary>
    public void Update(WorldDrawList list)
    {
        HasEntered = false;
        foreach (ModelBatch batch in list.Batches)
        {
            if (!histories.TryGetValue(batch, out History? history))
                histories[batch] = history = new History();
            if (history.Update(batch, lastView, list.Gathered))
                Version++;
            HasEntered |= history.IsStill && history.Entered.Count > 0;
        }

        lastView = list.Gathered;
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
        private HashSet<ModelInstance> lastPlaces = [], places = [];

        /// <summary>Whether the last places are those of the last copies, as a glide leaves them from one frame to the next.</summary>
        private bool hasLastPlaces;
        private int framesAtRest;

        public bool IsStill => framesAtRest >= SettlingFrames;

        /// <summary>The copies that came into view in the last update, where all the others stood where they were.</summary>
        public List<ModelInstance> Entered { get; } = [];

        /// <summary>Says whether the batch joined or left the still ones with copies to show.</summary>
        public bool Update(ModelBatch batch, WorldView lastView, WorldView view)
        {
            List<ModelInstance> copies = batch.Solid;
            (bool wasStill, int stillCopies) = (IsStill, last.Count);
            Entered.Clear();
            if (IsAsItWas(CollectionsMarshal.AsSpan(copies)))
            {
                framesAtRest = Math.Min(framesAtRest + 1, SettlingFrames);
            }
            else
            {
                bool stands = StandWhereTheyWere(batch, lastView, view);
                framesAtRest = stands ? Math.Min(framesAtRest + 1, SettlingFrames) : 0;
                last.Clear();
                last.AddRange(copies);
                (lastPlaces, places, hasLastPlaces) = (places, lastPlaces, true);
            }

            // A batch without copies, such as the arrows between two volleys, changes nothing that is kept.
            return IsStill != wasStill && (wasStill ? stillCopies : copies.Count) > 0;
        }

        private static ModelInstance Placed(ModelInstance copy) => copy with { Frame = 0 };

        /// <summary>The frame of a clip does not count: limbs that it moves are drawn with the moving anyway.</summary>
        private bool IsAsItWas(ReadOnlySpan<ModelInstance> copies)
        {
            if (copies.Length != last.Count)
                return false;
            ReadOnlySpan<ModelInstance> before = CollectionsMarshal.AsSpan(last);
            for (int i = 0; i < copies.Length; i++)
            {
                if (Placed(copies[i]) != Placed(before[i]))
                    return false;
            }

            return true;
        }

        /// <summary>Whether each copy that is new or gone was out of the view that lacks it.</summary>
        private bool StandWhereTheyWere(ModelBatch batch, WorldView lastView, WorldView view)
        {
            if (!hasLastPlaces)
                Gather(lastPlaces, last);
            Gather(places, batch.Solid);
            if (!CameIntoView(places, lastPlaces, lastView) || !CameIntoView(lastPlaces, places, view))
                return false;
            foreach (ModelInstance copy in CollectionsMarshal.AsSpan(batch.Solid))
            {
                if (!lastPlaces.Contains(Placed(copy)))
                    Entered.Add(copy);
            }

            return true;

            bool CameIntoView(HashSet<ModelInstance> now, HashSet<ModelInstance> before, WorldView beforeView)
            {
                foreach (ModelInstance copy in now)
                {
                    if (!before.Contains(copy) && batch.IsShown(beforeView, copy.Position, copy.Scale))
                        return false;
                }

                return true;
            }
        }

        private static void Gather(HashSet<ModelInstance> set, List<ModelInstance> copies)
        {
            set.Clear();
            foreach (ModelInstance copy in CollectionsMarshal.AsSpan(copies))
                set.Add(Placed(copy));
        }
    }
}
