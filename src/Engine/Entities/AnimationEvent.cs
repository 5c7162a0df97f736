namespace Varnholt.Engine.Entities;

/// <summary>A marked moment of a clip that the player has passed in this frame.</summary>
public readonly record struct AnimationEvent(int AnimationId, int EventId);
