namespace GameFrame;

/// <summary>An owner for the routines of objects that are not scene components themselves.</summary>
public sealed class MonoUtl : MonoSingleton<MonoUtl>;
