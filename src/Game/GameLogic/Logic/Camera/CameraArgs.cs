namespace GameLogic.Logic;

/// <summary>A view as its scene set it up: its lens and where it stood.</summary>
public sealed record CameraArgs(float orthoSize, Vector3 posiiton, Quaternion rotation, SceneObject camera);
