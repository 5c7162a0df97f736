/*
 * Starts the battle's visual effects and keeps each running player in a list for its kind, so that
 * they can be counted and ended together. Particles, lines and trails leave their list through a
 * callback when their time runs out. Markers loop without a countdown, so they stay until
 * HideBuffer or EndEffects takes them off.
 */
namespace GameLogic.Logic;

public sealed partial class EcsManager
{
    private const float OwnLength = -1;
    private const float BufferScale = 2;

    private readonly List<BufferFollowPlay> bufferFollowPlayList = [];
    private readonly List<ParticalPlay> particalPlayList = [];
    private readonly List<LineRenderPlay> lineRenderList = [];
    private readonly List<TrailRenderPlay> trailRenderList = [];

    // Made once: a battle starts hundreds of effects a second.
    private readonly Action<ParticalPlay> forgetPartical;
    private readonly Action<LineRenderPlay> forgetLine;
    private readonly Action<TrailRenderPlay> forgetTrail;

    /// <summary>
    /// The callbacks use the instance's lists, which a field initializer could not refer to, so
    /// they are made here.
    /// </summary>
    public EcsManager()
    {
        forgetPartical = player => particalPlayList.Remove(player);
        forgetLine = player => lineRenderList.Remove(player);
        forgetTrail = player => trailRenderList.Remove(player);
    }

    /// <summary>How many effects of any kind are on show.</summary>
    public int EffectCount => bufferFollowPlayList.Count + particalPlayList.Count + lineRenderList.Count + trailRenderList.Count;

    public void ShowPartical(string particalName, Vector3 position, Quaternion quaternion, float durTime = OwnLength) =>
        particalPlayList.Add(SkillUtl.GetSkill(particalName, position, quaternion, Owner, forgetPartical, durTime));

    /// <summary>A particle standing straight up, for as long as it plays.</summary>
    public void ShowUpright(string particalName, Vector3 position) => ShowPartical(particalName, position, Quaternion.Identity);

    public void ShowLineRender(string particalName, List<Vector3> points, float durTime) =>
        lineRenderList.Add(SkillUtl.GetLineRender(particalName, points, durTime, Owner, forgetLine));

    public void ShowTrailRender(string trailName, Vector3 startPos, Vector3 halfPos, Vector3 endPos, float durTime)
    {
        // Such a flight has already run forgetTrail, which found nothing to remove. Listing it now
        // would leave an ended player behind, and EndEffects would return its model to the pool a
        // second time.
        var player = SkillUtl.GetTrailRender(trailName, startPos, halfPos, endPos, durTime, Owner, forgetTrail);

        // A flight shorter than the frame is over before it can be listed.
        if (player.Owner.IsActive)
            trailRenderList.Add(player);
    }

    /// <summary>Shows a marker that follows a unit until <see cref="HideBuffer"/> is called with its key.</summary>
    public void ShowBuffer(string particalName, IEcsUnitVo agent, int key, Vector3 offsetPos)
    {
        // No callback is needed, since a looping marker does not complete by itself.
        var player = SkillUtl.GetBuffer(particalName, agent, Owner, offsetPos, null);
        player.key = key;
        player.Owner.LocalScale = new Vector3(BufferScale);
        bufferFollowPlayList.Add(player);
    }

    /// <summary>
    /// Ends the first marker with the key and leaves any later one with the same key running; an
    /// unknown key changes nothing.
    /// </summary>
    public void HideBuffer(int key)
    {
        for (var i = 0; i < bufferFollowPlayList.Count; i++)
        {
            if (bufferFollowPlayList[i].key == key)
            {
                EndIfRunning(bufferFollowPlayList[i]);
                bufferFollowPlayList.RemoveAt(i);
                return;
            }
        }
    }

    private static void EndIfRunning(BufferFollowPlay player)
    {
        // A marker that has already ended must not hand its model to the pool again.
        if (player.isRun)
            player.PlayEnd();
    }

    private void EndEffects()
    {
        EndAll(bufferFollowPlayList, EndIfRunning);
        EndAll(particalPlayList, player => player.PlayEnd());
        EndAll(lineRenderList, player => player.PlayEnd());
        EndAll(trailRenderList, player => player.PlayEnd());
    }

    /// <summary>
    /// PlayEnd does not invoke completeCall, so no forget callback removes from the list during the
    /// loop; ForEach throws if its list changes. The list is emptied once every player has ended.
    /// </summary>
    private static void EndAll<T>(List<T> players, Action<T> end)
    {
        players.ForEach(end);
        players.Clear();
    }
}
