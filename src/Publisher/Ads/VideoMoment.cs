namespace Varnholt.Publisher;

/// <summary>What can happen to a video on screen.</summary>
public enum VideoMoment
{
    Shown,
    Completed,
    Failed,
    Skipped,
    Clicked,
    Closed,
}
