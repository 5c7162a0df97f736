namespace Varnholt.Engine.Storage;

/// <summary>A saved file that could not be used, and the name it is kept under.</summary>
public readonly record struct SetAsideFile(string Original, string KeptAs);
