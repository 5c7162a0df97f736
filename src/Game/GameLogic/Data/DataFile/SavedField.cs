namespace GameLogic.Data;

/// <summary>One field that the game writes for a saved type, as the serializer's contract describes it.</summary>
/// <param name="Name">The name written.</param>
/// <param name="Type">The declared type of the field.</param>
/// <param name="MayBeNull">The game writes null here, so a null read here is a state and not damage.</param>
/// <param name="Since">The first version that wrote it.</param>
public sealed record SavedField(string Name, Type Type, bool MayBeNull, Version Since);
