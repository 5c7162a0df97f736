using Varnholt.Engine.Entities;
using Varnholt.Engine.Rendering;

namespace GameLogic.Logic;

/// <summary>Starts the clip that one unit has been asked for, or counts the time of the one it plays.</summary>
/// <param name="durTime">The frame's scaled seconds.</param>
/// <param name="fightSpeed">The chosen game speed, which cuts every clip's counted time.</param>
public readonly struct AniPlayJob(float durTime, float fightSpeed)
{
    public void Execute(ref UnitAniData state, ref AnimationPlayer player)
    {
        if (state.curAniId != state.changeAniId || (state.Plays(AnimationIds.Attack) && state.limitAniTime > 0))
        {
            Start(ref state, ref player);
        }
        else
        {
            state.curTime += durTime;
        }

        // A corpse holds its pose until its model goes.
        if (state.IsOver && !state.Plays(AnimationIds.Death))
            state.changeAniId = (int)AnimationIds.Idle;
    }

    private void Start(ref UnitAniData state, ref AnimationPlayer player)
    {
        var length = (player.FramesOf(state.changeAniId) - 1) / (float)ModelClip.FramesPerSecond;
        var speed = state.limitAniTime > 0 && state.limitAniTime < length ? length / state.limitAniTime : 1;
        state.curAniId = state.changeAniId;
        state.curTime = 0;
        state.durTime = length / (speed * fightSpeed);
        state.limitAniTime = 0;
        player.Run(state.curAniId, speed);
    }
}
