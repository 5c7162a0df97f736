namespace GameLogic.Core;

/// <summary>Takes an effect model from its pool, hangs it under a parent and starts its player.</summary>
public static class SkillUtl
{
    public static BufferFollowPlay GetBuffer(
        string skillName, IEcsUnitVo? agent, SceneObject parent, Vector3 offsetPos, Action<BufferFollowPlay>? completeCall)
    {
        var player = Take<BufferFollowPlay>(skillName, parent);
        player.Play(skillName, agent, completeCall);
        player.offsetPos = offsetPos;
        return player;
    }

    /// <summary>Plays for <paramref name="durTime"/> seconds when that is above zero, else for the effect's own length.</summary>
    public static ParticalPlay GetSkill(
        string skillName,
        Vector3 position,
        Quaternion rotation,
        SceneObject parent,
        Action<ParticalPlay>? completeCall,
        float durTime)
    {
        var player = Take<ParticalPlay>(skillName, parent);
        player.Owner.Rotation = rotation;
        player.Owner.LocalPosition = position;
        if (durTime > 0)
            player.Play(skillName, durTime, completeCall);
        else
            player.Play(skillName, completeCall);

        return player;
    }

    public static LineRenderPlay GetLineRender(
        string skillName, List<Vector3> positions, float durTime, SceneObject parent, Action<LineRenderPlay>? completeCall)
    {
        var player = Take<LineRenderPlay>(skillName, parent);
        player.Owner.LocalPosition = positions[0];
        player.Play(skillName, positions, durTime, completeCall);
        return player;
    }

    public static TrailRenderPlay GetTrailRender(
        string trailName,
        Vector3 startPos,
        Vector3 halfPos,
        Vector3 endPos,
        float durTime,
        SceneObject parent,
        Action<TrailRenderPlay>? completeCall)
    {
        var player = Take<TrailRenderPlay>(trailName, parent);
        player.Play(trailName, startPos, halfPos, endPos, durTime, completeCall);
        return player;
    }

    private static T Take<T>(string skillName, SceneObject parent)
        where T : SceneComponent, new()
    {
        // A missing model has been logged. An empty one takes its place, so that the battle goes on without the effect.
        var model = ResUtl.TakeSkillModel(skillName, static model => model.Add<T>()) ?? new SceneObject(skillName);
        model.SetParent(parent);
        return model.Get<T>() ?? model.Add<T>();
    }
}
