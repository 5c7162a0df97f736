namespace GameLogic.Logic;

/// <summary>A buff's marker, which follows its unit until its owner ends it.</summary>
public sealed class BufferFollowPlay : ParticleEffectPlay<BufferFollowPlay>
{
    public int key { get; set; }
    public Vector3 offsetPos { get; set; }
    public IEcsUnitVo? agent { get; set; }
    public bool isRun { get; set; }

    public BufferFollowPlay() => isLoop = true;

    public void Play(string skillName, IEcsUnitVo? agent, Action<BufferFollowPlay>? completeCall)
    {
        this.agent = agent;
        isRun = true;
        Start(skillName, MainEmitter?.Duration ?? 0, completeCall);
    }

    public override void PlayEnd()
    {
        isRun = false;
        agent = null;
        base.PlayEnd();
    }

    /// <summary>Late, so that the marker is drawn where its unit has walked to in this frame.</summary>
    protected override void OnLateUpdate()
    {
        if (isRun && agent is not null)
            Owner.Position = agent.GetPosition() + offsetPos;
    }
}
