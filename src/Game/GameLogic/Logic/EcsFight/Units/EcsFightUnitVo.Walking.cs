namespace GameLogic.Logic;

// Asking for a path and walking it, through the unit's seeker.
public sealed partial class EcsFightUnitVo
{
    public void SearchPath(Vector3 target, Action<bool>? completeCall) => SearchPath(GetPosition(), target, completeCall);

    public void SearchPath(Vector3 from, Vector3 target, Action<bool>? completeCall)
    {
        searchPathCompleteCall = completeCall;
        unitSeeker?.SearchPath(from, target, onPathComplete ??= SearchPathComplete);
    }

    public void SearchPathComplete(bool isSuc)
    {
        isMove = isSuc;
        searchPathCompleteCall?.Invoke(isSuc);
    }

    public void Move(int moveSpeedAdd)
    {
        if (unitSeeker is not { CanMoving: true } seeker)
            return;

        // Inside the last world unit the squared distance serves as the speed, which eases the unit to a halt.
        var distanceSqr = seeker.GetNextPointDistanceSqr();
        seeker.Move(distanceSqr < 1 ? distanceSqr : (1 + moveSpeedAdd * 0.01f) * speed);
    }

    public void StopMove()
    {
        isMove = false;
        unitSeeker?.StopMove();
    }
}
